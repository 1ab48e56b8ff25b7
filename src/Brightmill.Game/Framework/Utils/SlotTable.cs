using System.Diagnostics.CodeAnalysis;

namespace Brightmill.Game.Framework.Utils;

/// <summary>A map that is walked in slot order: a new entry takes the slot freed last, else a new one at the end.</summary>
internal sealed class SlotTable<TKey, TValue>(IEqualityComparer<TKey>? comparer = null)
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> m_SlotOf = new(comparer);
    private readonly List<(TKey Key, TValue Value)?> m_Slots = [];
    private readonly Stack<int> m_FreeSlots = new();
    private (TKey Key, TValue Value)[]? m_Snapshot;

    public int Count => m_SlotOf.Count;

    /// <summary>A copy, so the table may change during the walk. It is kept until the next change.</summary>
    public IReadOnlyList<(TKey Key, TValue Value)> Entries => m_Snapshot ??= TakeSnapshot();

    public List<TKey> Keys
    {
        get
        {
            var keys = new List<TKey>(Count);
            foreach ((TKey key, _) in Entries)
                keys.Add(key);
            return keys;
        }
    }

    public TValue this[TKey key]
    {
        get => m_Slots[m_SlotOf[key]]!.Value.Value;
        set
        {
            if (!m_SlotOf.TryGetValue(key, out int slot))
                m_SlotOf[key] = slot = TakeSlot();
            m_Slots[slot] = (key, value);
            m_Snapshot = null;
        }
    }

    public bool Contains(TKey key) => m_SlotOf.ContainsKey(key);

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        bool isFound = m_SlotOf.TryGetValue(key, out int slot);
        value = isFound ? m_Slots[slot]!.Value.Value : default;
        return isFound;
    }

    public void Remove(TKey key)
    {
        if (!m_SlotOf.Remove(key, out int slot))
            return;
        m_Slots[slot] = null;
        m_Snapshot = null;
        m_FreeSlots.Push(slot);
    }

    // By hand: the framework's sequences over these slots are code that the runtime compiles at each start.
    private (TKey Key, TValue Value)[] TakeSnapshot()
    {
        var entries = new (TKey Key, TValue Value)[Count];
        int next = 0;
        foreach ((TKey Key, TValue Value)? slot in m_Slots)
        {
            if (slot is { } entry)
                entries[next++] = entry;
        }
        return entries;
    }

    private int TakeSlot()
    {
        if (m_FreeSlots.TryPop(out int slot))
            return slot;
        m_Slots.Add(null);
        return m_Slots.Count - 1;
    }
}
