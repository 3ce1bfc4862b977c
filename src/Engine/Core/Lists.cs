using System.Runtime.InteropServices;

namespace IdleBattle.Engine;

/// <summary>List helpers for the lists a frame walks.</summary>
public static class Lists
{
    /// <summary>
    /// Removes the items that match, keeping the others in order, like <see cref="List{T}.RemoveAll"/>;
    /// it writes through the list's span, which skips the array store type check that each moved item
    /// of a list of a base class otherwise pays.
    /// </summary>
    public static int RemoveWhere<T>(this List<T> list, Predicate<T> match)
    {
        var items = CollectionsMarshal.AsSpan(list);
        int kept = 0;
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            if (match(item)) continue;
            if (kept != i) items[kept] = item;
            kept++;
        }
        int removed = items.Length - kept;
        if (removed > 0) list.RemoveRange(kept, removed);
        return removed;
    }
}
