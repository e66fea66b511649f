namespace VodoRizi.Runtime;

/// <summary>Keeps waiting lists in order of priority, and in order of arrival within one priority.</summary>
public static class PriorityLists
{
    /// <summary>Inserts the entry after the last one of equal or higher priority.</summary>
    public static void AddByPriority<T>(this LinkedList<T> list, T entry, Func<T, int> priorityOf)
    {
        var before = list.Last;
        while (before is not null && priorityOf(before.Value) < priorityOf(entry))
            before = before.Previous;

        if (before is null)
            list.AddFirst(entry);
        else
            list.AddAfter(before, entry);
    }
}
