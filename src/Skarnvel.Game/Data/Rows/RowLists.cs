namespace Verrow;

/// <summary>Look-ups and chores that all the tables' row lists share.</summary>
public static class RowLists
{
    /// <summary>The first row whose key equals <paramref name="id"/>. Allocates nothing.</summary>
    public static T? FindBy<T>(this List<T> rows, Func<T, int> key, int id)
        where T : class
    {
        foreach (var row in rows)
        {
            if (key(row) == id)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>The row at a position counted from 1.</summary>
    public static T? AtPosition<T>(this List<T> rows, int position)
        where T : class => position >= 1 && position <= rows.Count ? rows[position - 1] : null;

    /// <summary>Hands each row its position, counted from 1.</summary>
    public static void Number<T>(this List<T> rows, Action<T, int> assign)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            assign(rows[i], i + 1);
        }
    }
}
