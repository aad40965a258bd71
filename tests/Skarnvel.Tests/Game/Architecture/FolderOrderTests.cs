namespace Skarnvel.Tests.Game.Architecture;

public sealed class FolderOrderTests
{
    [Fact]
    public void No_folder_reaches_up_the_order_beyond_the_allowed_calls()
    {
        var upward = FolderReferences.Read()
            .Where(reference => FolderOrder.Rank(reference.ToFolder) > FolderOrder.Rank(reference.FromFolder))
            .ToList();

        var unexplained = upward.Where(reference => !FolderOrder.Allowed.Any(allowed => Covers(allowed, reference)))
            .Select(reference =>
                $"{reference.FromFile}:{reference.Line} reaches up into {reference.ToFolder} for {reference.Symbol}")
            .ToList();
        Assert.True(unexplained.Count == 0, string.Join("\n", unexplained));

        var stale = FolderOrder.Allowed.Where(allowed => !upward.Any(reference => Covers(allowed, reference)))
            .Select(allowed => $"{allowed.From} -> {allowed.To} is allowed but no longer used")
            .ToList();
        Assert.True(stale.Count == 0, string.Join("\n", stale));
    }

    [Fact]
    public void Every_folder_of_the_game_has_a_place_in_the_order()
    {
        var folders = Directory.EnumerateDirectories(FolderReferences.GameRoot)
            .Select(Path.GetFileName)
            .Where(folder => folder is not ("bin" or "obj"));
        Assert.All(folders, folder => FolderOrder.Rank(folder!));
    }

    private static bool Covers((string From, string To, string Reason) allowed, FolderReferences.Reference reference) =>
        allowed.From == reference.FromFolder
        && (reference.Symbol == allowed.To || reference.Symbol.StartsWith(allowed.To + ".", StringComparison.Ordinal));
}
