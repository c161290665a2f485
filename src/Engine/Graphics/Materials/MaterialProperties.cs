namespace Brightport.Engine.Graphics;

/// <summary>Values by name, on a material or laid over it by one view. The constants are those the renderer reads.</summary>
public sealed class MaterialProperties
{
    /// <summary>Multiplies the whole surface.</summary>
    public const string MainColor = "_Color";

    /// <summary>Multiplies the faces with the <see cref="Finish.Paint"/> finish.</summary>
    public const string Tint = "_ColorTint";

    /// <summary>Light of the surface's own, added to what it reflects.</summary>
    public const string Emission = "_Emission";

    /// <summary>From 0 to 1: how much of a line is revealed, or how far a pulse has spread.</summary>
    public const string Progress = "_Progress";

    /// <summary>The offset of the texture.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>The offset of the relief texture, which moves with the surface's own.</summary>
    public const string BumpMap = "_BumpMap";

    /// <summary>Degrees by which the sky's clouds are turned.</summary>
    public const string Rotation = "_Rotation";

    private Dictionary<string, Vector4>? values;

    public bool IsEmpty => values is not { Count: > 0 };

    public void Set(string name, float value) => Store(name, new Vector4(value));

    public void Set(string name, Vector2 offset) => Store(name, new Vector4(offset, 0, 0));

    public void Set(string name, Color color) => Store(name, color.ToVector());

    public float? Number(string name) => Find(name)?.X;

    public Vector2? Offset(string name) => Find(name)?.AsVector2();

    public Color? Color(string name) => Find(name) is { } channels ? Maths.Color.From(channels) : null;

    public void Clear() => values?.Clear();

    internal MaterialProperties Copy() => new() { values = values is null ? null : new(values) };

    private void Store(string name, Vector4 value) => (values ??= [])[name] = value;

    private Vector4? Find(string name) => values is not null && values.TryGetValue(name, out var value) ? value : null;
}
