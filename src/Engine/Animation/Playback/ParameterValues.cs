/*
 * Keeps the values in an array indexed by ParameterId, whose numbers are shared by all machines
 * and start at 1. Reading past the end gives 0; only writing makes the array grow.
 */
namespace Brightport.Engine.Animation;

/// <summary>One animator's parameters. Ints, bools and triggers are kept as floats too.</summary>
internal sealed class ParameterValues
{
    private Entry[] entries = [];

    public float this[ParameterId parameter]
    {
        get => parameter.Index < entries.Length ? entries[parameter.Index].Value : 0;
        // Also drops the velocity that Damp has built up.
        set => EntryOf(parameter) = new() { Value = value };
    }

    public void Damp(ParameterId parameter, float target, float smoothTime, float delta)
    {
        ref var entry = ref EntryOf(parameter);
        entry.Value = Damping.Follow(entry.Value, target, ref entry.Velocity, smoothTime, delta);
    }

    public bool Satisfy(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.HoldsFor(this[condition.Parameter]))
                return false;
        }
        return true;
    }

    public void Clear() => Array.Clear(entries);

    /// <summary>
    /// Grows to a power of two: index 5 needs 6 slots and gets 8. Growing replaces the array, so
    /// use the reference before another write.
    /// </summary>
    private ref Entry EntryOf(ParameterId parameter)
    {
        if (parameter.Index >= entries.Length)
            Array.Resize(ref entries, (int)BitOperations.RoundUpToPowerOf2((uint)parameter.Index + 1));
        return ref entries[parameter.Index];
    }

    private struct Entry
    {
        public float Value;
        public float Velocity;
    }
}
