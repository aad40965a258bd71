using Skarnvel.Art.Theme;

namespace Skarnvel.Tests.Engine;

/// <summary>
/// A key is down in the game exactly while it is down on the keyboard, whatever happens to it under a cover such
/// as a full-screen ad, in the frame that ends the cover, and however the cover ends.
/// </summary>
public sealed class CoveredKeysTests : IDisposable
{
    private const float CoverSeconds = 0.5f;

    private readonly Sandbox sandbox = new();
    private Button? close;
    private bool closesOnItsTick;

    public enum Ending
    {
        Click,
        Key,
        Tick,
    }

    /// <summary>When the key changes: never, in a frame under the cover, or in the frame that ends it.</summary>
    public enum Change
    {
        None,
        UnderIt,
        BeforeTheEnd,
        AfterTheEnd,
    }

    public static TheoryData<Ending, bool, Change> Stories()
    {
        var stories = new TheoryData<Ending, bool, Change>();
        foreach (var ending in Enum.GetValues<Ending>())
        {
            foreach (bool downBefore in new[] { true, false })
            {
                // A cover that closes on its own tick does so before the frame's events are read.
                foreach (var change in Enum.GetValues<Change>().Where(c => ending != Ending.Tick || c != Change.BeforeTheEnd))
                {
                    stories.Add(ending, downBefore, change);
                }
            }
        }

        return stories;
    }

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [MemberData(nameof(Stories))]
    public void The_game_sees_a_key_as_the_keyboard_has_it_after_a_cover(Ending ending, bool downBefore, Change change)
    {
        var game = Node.For(new Throttle()).Spawn();
        if (downBefore)
        {
            sandbox.Post(InputEvent.KeyDown(Key.W));
        }

        OpenCover();
        var flip = downBefore ? InputEvent.KeyUp(Key.W) : InputEvent.KeyDown(Key.W);
        if (change == Change.UnderIt)
        {
            sandbox.Post(flip);
        }

        sandbox.Wait(CoverSeconds);
        InputEvent[] before = change == Change.BeforeTheEnd ? [flip] : [];
        InputEvent[] after = change == Change.AfterTheEnd ? [flip] : [];
        switch (ending)
        {
            case Ending.Click:
                sandbox.Post(InputEvent.PointerMove(close!.Widget.ScreenRect.Center), InputEvent.PointerDown);
                sandbox.Post([.. before, InputEvent.PointerUp, .. after]);
                break;
            case Ending.Key:
                sandbox.Post([.. before, InputEvent.KeyDown(Key.Escape), .. after]);
                break;
            case Ending.Tick:
                closesOnItsTick = true;
                sandbox.Post(after);
                break;
        }

        Assert.False(sandbox.World.IsSuspended, "The cover did not end.");
        sandbox.Step(2);
        bool downNow = downBefore != (change != Change.None);
        Assert.Equal((downNow, downNow), (Keyboard.IsHeld(Key.W), game.IsGasPressed));
    }

    private void OpenCover()
    {
        close = Kit.CloseButton().WithKey(Key.Escape).OnClick(CloseCover).Pin(Anchor.Center);
        close.Node.SetParent(sandbox.World.UI.SystemLayer.Root.Node);
        sandbox.World.UI.SystemLayer.Tick += OnTick;
        sandbox.World.Suspend(Suspension.Covered);
        sandbox.World.UI.UpdateLayout();
    }

    private void OnTick(float seconds)
    {
        if (closesOnItsTick)
        {
            CloseCover();
        }
    }

    private void CloseCover()
    {
        close!.Node.Destroy();
        sandbox.World.UI.SystemLayer.Tick -= OnTick;
        sandbox.World.Resume(Suspension.Covered);
    }

    /// <summary>Holds the throttle as a race does: on the key's edges.</summary>
    private sealed class Throttle : Component
    {
        public bool IsGasPressed { get; private set; }

        protected override void OnUpdate()
        {
            if (Keyboard.WasPressed(Key.W) || Keyboard.WasReleased(Key.W))
            {
                IsGasPressed = Keyboard.IsHeld(Key.W);
            }
        }
    }
}
