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
    /// The calls up the order that stay, because the call itself is the behaviour: the folder that makes it, the one
    /// member (as <c>Type.Member</c>) that it may reach above itself, and why. Naming the type to reach that member
    /// comes with it; any other member of the type does not. None stays today: what a folder below the flow or the
    /// screens asks of them, it asks through a role of its own that the main scene lends, such as <c>IRaceRoutes</c>.
    /// </summary>
    public static readonly (string From, string Member, string Reason)[] Allowed = [];

    public static int Rank(string folder)
    {
        int rank = Array.FindIndex(Steps, step => step.Contains(folder));
        return rank >= 0 ? rank : throw new InvalidOperationException($"The folder {folder} has no place in the order.");
    }

    public static bool GoesUp(FolderReferences.Reference reference) =>
        Rank(reference.ToFolder) > Rank(reference.FromFolder);

    /// <summary>Each reference up the order that no allowed call covers.</summary>
    public static IEnumerable<string> Unexplained(
        IEnumerable<FolderReferences.Reference> references,
        IEnumerable<(string From, string Member, string Reason)> allowed) =>
        references.Where(GoesUp)
            .Where(reference => !allowed.Any(call => Covers(call, reference)))
            .Select(reference =>
                $"{reference.FromFile}:{reference.Line} reaches up into {reference.ToFolder} for {reference.Symbol}");

    /// <summary>Each allowed call that nothing makes any more.</summary>
    public static IEnumerable<string> Unused(
        IReadOnlyList<FolderReferences.Reference> references,
        IEnumerable<(string From, string Member, string Reason)> allowed) =>
        allowed.Where(call => !references.Where(GoesUp).Any(reference => reference.Symbol == call.Member && reference.FromFolder == call.From))
            .Select(call => $"{call.From} -> {call.Member} is allowed but no longer used");

    /// <summary>
    /// Each reference up the order whose step is reached again from the step that it reaches into, with the way
    /// back: the steps then depend on each other, and neither can be understood, tested or changed alone.
    /// </summary>
    public static IEnumerable<string> Loops(IReadOnlyList<FolderReferences.Reference> references)
    {
        var edges = references.Where(reference => Rank(reference.FromFolder) != Rank(reference.ToFolder))
            .GroupBy(reference => Rank(reference.FromFolder))
            .ToDictionary(group => group.Key, group => group.ToList());
        foreach (var up in references.Where(GoesUp))
        {
            if (WayBack(edges, Rank(up.ToFolder), Rank(up.FromFolder)) is { } way)
            {
                yield return $"{up.FromFile}:{up.Line} reaches up into {up.ToFolder} for {up.Symbol}, which comes back "
                    + "through " + string.Join(", then ", way.Select(step => $"{step.FromFile}:{step.Line} for {step.Symbol}"));
            }
        }
    }

    private static bool Covers((string From, string Member, string Reason) call, FolderReferences.Reference reference) =>
        call.From == reference.FromFolder
        && (reference.Symbol == call.Member || call.Member.StartsWith(reference.Symbol + ".", StringComparison.Ordinal));

    /// <summary>The shortest chain of references from one step to another, or null when there is none.</summary>
    private static List<FolderReferences.Reference>? WayBack(
        Dictionary<int, List<FolderReferences.Reference>> edges, int start, int goal)
    {
        var cameBy = new Dictionary<int, FolderReferences.Reference?> { [start] = null };
        var queue = new Queue<int>([start]);
        while (queue.TryDequeue(out int step))
        {
            if (step == goal)
            {
                var way = new List<FolderReferences.Reference>();
                for (var edge = cameBy[step]; edge is not null; edge = cameBy[Rank(edge.FromFolder)])
                {
                    way.Insert(0, edge);
                }

                return way;
            }

            foreach (var edge in edges.GetValueOrDefault(step, []).Where(edge => cameBy.TryAdd(Rank(edge.ToFolder), edge)))
            {
                queue.Enqueue(Rank(edge.ToFolder));
            }
        }

        return null;
    }
}
