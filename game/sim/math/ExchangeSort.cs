namespace game;

/// <summary>The sort of the simulation's small lists.</summary>
/// <remarks>The order it leaves ties in decides who goes where, so List.Sort won't do.</remarks>
public static class ExchangeSort
{
    /// <summary>Orders the list so that no item strictly precedes an earlier one.</summary>
    public static void Sort<T>(IList<T> items, Func<T, T, bool> precedes)
    {
        for (int i = 0; i < items.Count - 1; i++)
        {
            for (int j = items.Count - 1; j > i; j--)
            {
                if (precedes(items[j], items[i])) (items[i], items[j]) = (items[j], items[i]);
            }
        }
    }
}
