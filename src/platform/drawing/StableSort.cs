namespace Tumblefen.Platform.Drawing;

/// <summary>For short lists that are nearly in order already; it allocates nothing.</summary>
static class StableSort
{
    public static void SortKeepingTies<T>(this List<T> list, Func<T, float> key)
    {
        for (int next = 1; next < list.Count; next++)
        {
            for (int at = next; at > 0 && key(list[at - 1]) > key(list[at]); at--)
                (list[at - 1], list[at]) = (list[at], list[at - 1]);
        }
    }
}
