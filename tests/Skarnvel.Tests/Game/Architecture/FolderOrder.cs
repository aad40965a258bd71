namespace Skarnvel.Tests.Game.Architecture;

/// <summary>
/// The game's folders from the bottom up: each may use those on its own step and below. Tables and the art that
/// table rows stand for sit low, because every feature reads them; the scenes that wire it all together sit on top.
/// </summary>
internal static class FolderOrder
{
    public static readonly string[][] Steps =
    [
        ["Common"],
        ["Data", "Content/Tables"],
        ["Screens/Popups"],
        ["Analytics", "Ads"],
        ["Store"],
        ["Race", "Garage", "Content/Art", "Content/Race"],
        ["Screens"],
        ["Flow"],
        ["Legacy"],
        ["Debug"],
        ["Content", ""],
    ];

    /// <summary>
    /// The calls up the order that stay, because the call itself is the behaviour: a folder, and the type or member
    /// that it may reach above itself.
    /// </summary>
    public static readonly (string From, string To, string Reason)[] Allowed =
    [
    ];

    public static int Rank(string folder)
    {
        int rank = Array.FindIndex(Steps, step => step.Contains(folder));
        return rank >= 0 ? rank : throw new InvalidOperationException($"The folder {folder} has no place in the order.");
    }
}
