/*
 * Checks that the game's folders depend on each other in one fixed order, judged by the references
 * that FolderReferences reads from compiled source. The first three tests run on the real game
 * folders, so they fail when a new call, folder or loop breaks the order. The rest run the same
 * FolderOrder checks on a small set of sources held as text, where the exact faults are known
 * beforehand. References are gathered lazily and then shared, so tests must only read them.
 */
namespace Skarnvel.Tests.Game.Architecture;

public sealed class FolderOrderTests
{
    /// <summary>
    /// A race that calls up into the flow, which reads the race in turn, and a loader that calls up into the content,
    /// which needs nothing of it.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<FolderReferences.Reference>> Fixture = new(() => FolderReferences.Of(
        new Dictionary<string, string>
        {
            ["Flow/Route.cs"] = """
                namespace Verrow;
                public sealed class Route
                {
                    public static Route Instance { get; } = new();
                    public bool Busy => Race.Over;
                    public void Start() { }
                    public void Leave() { }
                }
                public sealed class Guide
                {
                    public static Guide Instance { get; } = new();
                    public void Start() { }
                }
                """,
            ["Race/Race.cs"] = """
                namespace Verrow;
                public static class Race
                {
                    public static bool Over { get; set; }
                    public static void Replay() => Route.Instance.Start();
                    public static void Home() => Route.Instance.Leave();
                    public static void Ask() => Guide.Instance.Start();
                }
                """,
            ["Common/Loader.cs"] = """
                namespace Verrow;
                public static class Loader
                {
                    public static object? Load(string name) => Assets.Create(name);
                }
                """,
            ["Content/Assets.cs"] = """
                namespace Verrow;
                public static class Assets
                {
                    public static object? Create(string name) => null;
                }
                """,
        }));

    /// <summary>
    /// The first three entries each match a call in the fixture. The last names a member that no
    /// source calls, which gives the check for unused entries exactly one thing to report.
    /// </summary>
    private static readonly (string From, string Member, string Reason)[] FixtureAllowed =
    [
        ("Race", "Route.Instance", "The replay starts the route."),
        ("Race", "Route.Start", "The replay starts the route."),
        ("Common", "Assets.Create", "The loader finds the content's assets."),
        ("Race", "Route.Restart", "Nothing calls this."),
    ];

    [Fact]
    public void No_folder_reaches_up_the_order_beyond_the_allowed_calls()
    {
        var references = FolderReferences.Read();
        // Both directions count: a reference that no entry explains is a fault, and so is an entry
        // that no reference uses any more. Removing the last call therefore means removing its
        // entry too.
        string[] faults =
            [.. FolderOrder.Unexplained(references, FolderOrder.Allowed), .. FolderOrder.Unused(references, FolderOrder.Allowed)];
        Assert.True(faults.Length == 0, string.Join("\n", faults));
    }

    [Fact]
    public void No_step_of_the_order_comes_back_to_itself()
    {
        string[] loops = [.. FolderOrder.Loops(FolderReferences.Read())];
        Assert.True(loops.Length == 0, string.Join("\n", loops));
    }

    [Fact]
    public void Every_folder_of_the_game_has_a_place_in_the_order()
    {
        var folders = Directory.EnumerateDirectories(FolderReferences.GameRoot)
            .Select(Path.GetFileName)
            .Where(folder => folder is not ("bin" or "obj"));
        // The rank itself is thrown away. The assertion passes as long as Rank returns for the
        // folder without throwing.
        Assert.All(folders, folder => FolderOrder.Rank(folder!));
    }

    [Fact]
    public void An_allowed_call_lets_through_its_own_member_only()
    {
        // Faults come in source order, and the text after the last space of each is the member.
        // Route itself raises no fault although only its members are listed, while Guide, with no
        // entry at all, is reported as a type and for both members used.
        var unexplained = FolderOrder.Unexplained(Fixture.Value, FixtureAllowed).ToList();

        // Another member of an allowed type, and members of another type that share an allowed one's name.
        Assert.Equal(
            ["Route.Leave", "Guide", "Guide.Instance", "Guide.Start"],
            unexplained.Select(fault => fault[(fault.LastIndexOf(' ') + 1)..]));
        Assert.All(unexplained, fault => Assert.StartsWith("Race/Race.cs:", fault));
        Assert.Equal(["Race -> Route.Restart is allowed but no longer used"], FolderOrder.Unused(Fixture.Value, FixtureAllowed));
    }

    [Fact]
    public void A_call_up_into_a_step_that_reaches_back_down_is_a_loop()
    {
        var loops = FolderOrder.Loops(Fixture.Value).ToList();

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(loops);
        Assert.All(loops, loop =>
        {
            Assert.StartsWith("Race/Race.cs:", loop);
            Assert.Contains("Flow/Route.cs:5 for Race", loop);
        });
    }

    [Fact]
    public void Sources_that_do_not_compile_are_refused_with_their_first_errors()
    {
        // Route is declared nowhere in these sources, so the name cannot bind. Reading on would
        // silently lose that reference, which is why an exception is expected instead of a shorter
        // list.
        var broken = new Dictionary<string, string>
        {
            ["Race/Race.cs"] = """
                namespace Verrow;
                public static class Race
                {
                    public static void Home() => Route.Instance.Leave();
                }
                """,
        };

        var refusal = Assert.Throws<InvalidOperationException>(() => FolderReferences.Of(broken));
        Assert.Contains("Race/Race.cs", refusal.Message);
        Assert.Contains("'Route'", refusal.Message);
    }
}
