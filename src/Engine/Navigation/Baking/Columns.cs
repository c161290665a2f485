/*
 * Threads each cell's values as a linked list, newest first, through one shared array, so clearing
 * resets only the list heads and the fill mark.
 */
namespace Brightport.Engine.Navigation.Baking;

/// <summary>For each cell of a square, a short list of values. Clearing keeps the memory.</summary>
internal sealed class Columns<T>(int cellCount)
    where T : struct
{
    private readonly int[] heads = new int[cellCount];
    private (T Value, int Next)[] entries = new (T, int)[cellCount * 2];
    /// <summary>
    /// Entry 0 is never filled, so index 0 can mean the end of a list.
    /// </summary>
    private int used = 1;

    public void Clear()
    {
        Array.Clear(heads);
        used = 1;
    }

    public void Add(int cell, T value)
    {
        if (used == entries.Length)
            Array.Resize(ref entries, used * 2);
        // The new entry points at the old head before the head moves, or the rest of the list
        // would be lost.
        entries[used] = (value, heads[cell]);
        heads[cell] = used++;
    }

    public Enumerator At(int cell) => new(entries, heads[cell]);

    public struct Enumerator((T Value, int Next)[] entries, int next)
    {
        private int at;

        public readonly ref T Current => ref entries[at].Value;

        public readonly Enumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            (at, next) = (next, entries[next].Next);
            return at != 0;
        }
    }
}
