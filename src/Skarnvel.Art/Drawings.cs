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
}
