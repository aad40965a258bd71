/*
 * Plays the game with random input, and with random changes to its services, window, clock and
 * saved player, to find states that break it. Play draws one weighted move after another, and
 * MakeAMove notes it, runs it, steps the game and checks the balances. After every 120 moves, and
 * once at the end, ReturnToMenu proves that the menu can still be reached. The random choices here
 * come from one seeded generator, so adding, removing or reordering draws changes what a given
 * seed plays. Moves share the trail, which is attached to a failure's message.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Skarnvel.Playtest.Driving;
using Skarnvel.Services;

namespace Skarnvel.Playtest.Stress;

/// <summary>
/// Plays at random while services fail around it. It must meet no exception and no negative balance,
/// and from wherever it ends up, a sensible player must still get to the main menu.
/// </summary>
public sealed partial class Monkey
{
    private const int MovesBetweenReturns = 120;
    /// <summary>
    /// Counts lines of the trail, not moves: a move that also notes its control or key takes two or
    /// more of them.
    /// </summary>
    private const int RememberedMoves = 25;

    /// <summary>
    /// Escape and Enter are listed twice ahead of the enum's values, which makes them likelier; the
    /// slice drops the enum's first value.
    /// </summary>
    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Enter, Key.Enter, .. Enum.GetValues<Key>()[1..]];
    /// <summary>
    /// W fills three of the eight places, so the throttle is the key most often held.
    /// </summary>
    private static readonly Key[] RidingKeys = [Key.W, Key.W, Key.W, Key.S, Key.A, Key.D, Key.B, Key.V];
    private static readonly Vector2[] Windows = [new(1280, 720), new(1024, 768), new(2520, 1080)];
    private static readonly float[] FrameRates = [20, 30, 60, 144];

    private readonly GameDriver game;
    private readonly Rng dice;
    private readonly Queue<string> trail = new();
    private readonly (int Weight, Action Move)[] moves;

    public Monkey(GameDriver game, int seed)
    {
        (this.game, dice) = (game, new Rng(seed));
        // The weights are relative and add up to 987: ClickSomething comes up in about 41% of
        // moves, Restart in about one of 490.
        moves =
        [
            (400, ClickSomething), (80, DoubleClick), (60, ClickTwoThings), (30, ClickAnywhere), (50, DragAnywhere),
            (25, PressOn), (90, TapAKey), (40, HoldOrLetGo), (120, Linger), (40, RideAWhile),
            (15, TypeOrScroll), (15, LoseFocus), (12, ChangeAService), (4, ChangeTheMachine),
            (2, ComeIntoMoney), (2, ComeBackTomorrow), (2, Restart),
        ];
    }

    /// <summary>The screens that it has had open.</summary>
    public SortedSet<string> Visited { get; } = [];

    public int Moves { get; private set; }

    private static IEnumerable<StandIn> Services => typeof(Platform)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(service => service.GetValue(null)).OfType<StandIn>();

    /// <summary>
    /// Draws a new point at each read, so two reads give two places.
    /// </summary>
    private Vector2 Anywhere => game.World.ScreenSize * new Vector2(dice.Value, dice.Value);

    /// <summary>Plays for a stretch of game time.</summary>
    public void Play(TimeSpan duration)
    {
        try
        {
            // Compared with the game's whole played time and only between moves, so a long move or
            // a return can run past the duration.
            while (game.SecondsPlayed < duration.TotalSeconds)
            {
                MakeAMove();
                if (++Moves % MovesBetweenReturns == 0)
                {
                    ReturnToMenu();
                }
            }

            ReturnToMenu();
        }
        catch (PlaytestException failure)
        {
            // Only a PlaytestException gains the trail; an exception from the game itself passes
            // through unchanged.
            throw new PlaytestException($"{failure.Message}\nThe last moves:\n  {string.Join("\n  ", trail)}");
        }
    }

    private void MakeAMove()
    {
        int draw = dice.Range(0, moves.Sum(move => move.Weight));
        // Walks the weights in order, taking each from the draw until it falls below zero. A draw
        // of 450 leaves 50 after ClickSomething's 400, then -30 after DoubleClick's 80, so
        // DoubleClick is chosen.
        var chosen = moves.First(move => (draw -= move.Weight) < 0).Move;
        // Noted before it runs, so that a move that fails is itself in the trail.
        Note(chosen.Method.Name);
        chosen();
        game.Step(dice.Pick([0, 1, 3, 10, 20, 30]));
        Visited.UnionWith(OpenScreens());
        // With no player loaded neither pattern matches, and the check passes.
        if (DataManager.LoadedPlayer is { currentCash: < 0 } or { currentGold: < 0 })
        {
            throw new PlaytestException("A balance is negative.");
        }
    }

    private static IEnumerable<string> OpenScreens() =>
        UIManager.PopupList.Where(screen => screen.Node.IsActive).Select(screen => screen.GetType().Name);

    private void Note(string move)
    {
        trail.Enqueue($"{game.SecondsPlayed:F2} s  {move}  [{string.Join(' ', OpenScreens())}]");
        if (trail.Count > RememberedMoves)
        {
            trail.Dequeue();
        }
    }

    /// <summary>The middle of a control that the pointer can get at, usable or not.</summary>
    private Vector2 SomeControl(Func<Widget, bool>? filter = null)
    {
        // The reach test below works on screen rectangles, which have to match the current layout.
        game.World.UI.UpdateLayout();
        var reachable = game.Controls.Where(filter ?? (_ => true))
            .Where(control => game.World.UI.Reaches(control, control.ScreenRect.Center)).ToList();
        if (reachable.Count == 0)
        {
            // With nothing in reach the click still happens, at a random point.
            return Anywhere;
        }

        var chosen = dice.Pick(reachable);
        Note($"  at {chosen.Name} \"{chosen.GetInChildren<Label>()?.Text}\"");
        return chosen.ScreenRect.Center;
    }

    private void ClickSomething() => game.ClickAt(SomeControl());

    /// <summary>
    /// Takes the main action, or anything but a way back, a few times: otherwise it would seldom race.
    /// </summary>
    private void PressOn()
    {
        for (int i = 0; i < 8 && !(game.Race.Exists() && game.Race.IsRunning); i++)
        {
            game.Tap(Key.Enter);
            game.Wait(dice.Range(0.1f, 1));
            // Leaves out the top bar and buttons bound to a key, among them those that Escape
            // presses.
            game.ClickAt(SomeControl(control =>
                control.GetInParents<UITop>() is null && control.Get<Button>() is { IsUsable: true, Keys: [] }));
            game.Wait(dice.Range(0.1f, 1));
        }
    }

    private void DoubleClick() => ClickBoth(SomeControl(), second: null);

    /// <summary>
    /// Both points are chosen before the first click, so the second may land on whatever that click
    /// has opened.
    /// </summary>
    private void ClickTwoThings() => ClickBoth(SomeControl(), SomeControl());

    private void ClickBoth(Vector2 first, Vector2? second)
    {
        game.ClickAt(first);
        game.Step(dice.Range(0, 4));
        game.ClickAt(second ?? first);
    }

    private void ClickAnywhere() => game.ClickAt(Anywhere);

    private void DragAnywhere() => game.Drag(dice.Chance(0.5f) ? SomeControl() : Anywhere, Anywhere, dice.Range(1, 12));

    private void TapAKey()
    {
        var key = dice.Pick(Keys);
        Note($"  {key}");
        game.Tap(key);
    }

    /// <summary>
    /// A key pressed here stays down across later moves, until it is drawn again for release or
    /// ReturnToMenu lets go of the riding keys.
    /// </summary>
    private void HoldOrLetGo() => game.SetKey(dice.Pick(RidingKeys), dice.Chance(0.7f));

    private void Linger() => game.Wait(dice.Range(0.2f, 4));

    private void RideAWhile()
    {
        if (game.Race.Exists() && game.Race.IsRunning && !game.World.IsSuspended)
        {
            game.Ride(longestSeconds: dice.Range(2f, 90));
        }
    }

    private void TypeOrScroll() => game.Post(
        InputEvent.Text(dice.Pick(["a", " ", "<color=red>", "Đ", "😀"])), InputEvent.Wheel(dice.Range(-5, 6)));

    private void LoseFocus()
    {
        game.World.Suspend(Suspension.Background);
        game.Wait(dice.Range(0f, 2));
        game.World.Resume(Suspension.Background);
    }

    /// <summary>
    /// Working comes up more than half the time, as the second draw includes it too.
    /// </summary>
    private void ChangeAService() =>
        dice.Pick([.. Services]).Health =
            dice.Chance(0.5f) ? ServiceHealth.Working : dice.Pick(Enum.GetValues<ServiceHealth>());

    private void ChangeTheMachine() =>
        (game.World.ScreenSize, game.FramesPerSecond) = (dice.Pick(Windows), dice.Pick(FrameRates));

    // Otherwise it would seldom get as far as the screens that spend, or the later modes.
    private void ComeIntoMoney()
    {
        // With no player loaded nothing is added, and the dice are not drawn either.
        DataManager.LoadedPlayer?.currentCash += dice.Range(0, 20_000);
        DataManager.LoadedPlayer?.playerExp += dice.Range(0, 50);
    }

    private void ComeBackTomorrow() => game.Calendar.UtcNow += TimeSpan.FromHours(dice.Range(1, 30));

    private void Restart()
    {
        // The switches are redrawn for each restart, and then up to a few services change as well.
        game.RestartWithRemote(SwitchFormatsAtRandom);
        for (int i = dice.Range(0, 3); i > 0; i--)
        {
            ChangeAService();
        }
    }

    private void SwitchFormatsAtRandom(JsonNode remote)
    {
        foreach (string format in new[] { "banner", "openApp", "mrec", "native" })
        {
            remote["ads_config"]![format]!["isEnable"] = dice.Chance(0.3f);
        }

        foreach (var placement in remote["ads_config"]!["interstitial"]!["posInfos"]!.AsArray())
        {
            (placement!["isShow"], placement["timeShow"]) = (dice.Chance(0.5f), dice.Pick([3, 180]));
        }
    }
}
