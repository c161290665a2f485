namespace Brightport.Engine.Animation;

/// <summary>The number that stands for a parameter's name in every machine. Keep one to spare the look-up.</summary>
public readonly record struct ParameterId
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, ParameterId> Known = [];

    private ParameterId(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }
    internal int Index { get; }

    public static implicit operator ParameterId(string name)
    {
        lock (Gate)
        {
            if (!Known.TryGetValue(name, out var id))
                Known[name] = id = new(name, Known.Count + 1);
            return id;
        }
    }

    public bool Equals(ParameterId other) => Index == other.Index;

    public override int GetHashCode() => Index;

    public override string ToString() => Name;
}
