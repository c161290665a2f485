using System.Runtime.InteropServices;

namespace Brightport.Engine.Physics;

/// <summary>Entries that are found by key and walked by index, in an order that is the same in every run.</summary>
internal sealed class KeyedList<TKey, TEntry>
    where TKey : notnull
    where TEntry : struct
{
    private readonly Dictionary<TKey, int> places = [];
    private readonly List<(TKey Key, TEntry Entry)> entries = [];

    public int Count => entries.Count;

    public ref TEntry this[int index] => ref CollectionsMarshal.AsSpan(entries)[index].Entry;

    public ref TEntry GetOrAdd(TKey key, in TEntry fresh)
    {
        ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, key, out var exists);
        if (!exists)
        {
            place = entries.Count;
            entries.Add((key, fresh));
        }
        return ref this[place];
    }

    /// <summary>The last entry takes the removed one's place, so walk backwards while removing.</summary>
    public void RemoveAt(int index)
    {
        places[entries[^1].Key] = index;
        places.Remove(entries[index].Key);
        entries[index] = entries[^1];
        entries.RemoveAt(entries.Count - 1);
    }
}
