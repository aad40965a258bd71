namespace Skarnvel.Art;

/// <summary>Finds the drawing that a table's id stands for.</summary>
internal static class Drawings
{
    /// <summary>
    /// The drawing of an id that runs from 1. An id without one is a content mistake: standing in another's drawing
    /// would hide it, so it throws.
    /// </summary>
    /// <param name="what">What the drawings are of, for the message: "bike".</param>
    public static T Of<T>(IReadOnlyList<T> drawings, int id, string what) => id >= 1 && id <= drawings.Count
        ? drawings[id - 1]
        : throw new ArgumentOutOfRangeException(
            nameof(id), id, $"There is no drawing of {what} {id}: they run from 1 to {drawings.Count}.");

    /// <summary>
    /// Drawings that each say which id they draw, so that where one stands in its list changes nothing. An id drawn
    /// twice is a content mistake too, and throws as the list is read.
    /// </summary>
    public static IReadOnlyDictionary<int, T> ById<T>(IEnumerable<T> drawings, Func<T, int> idOf, string what)
    {
        var byId = new Dictionary<int, T>();
        foreach (var drawing in drawings)
        {
            if (!byId.TryAdd(idOf(drawing), drawing))
            {
                throw new InvalidOperationException($"There are two drawings of {what} {idOf(drawing)}.");
            }
        }

        return byId;
    }

    public static T Of<T>(IReadOnlyDictionary<int, T> drawings, int id, string what) =>
        drawings.TryGetValue(id, out var drawing)
            ? drawing
            : throw new ArgumentOutOfRangeException(nameof(id), id, $"There is no drawing of {what} {id}.");
}
