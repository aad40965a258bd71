/*
 * Exercises the shared library inside a sandboxed world: dispatching to the main thread, pause
 * events, repeated calls, fitting, pivots and tweens. Time moves only when a test steps or waits,
 * so values can be checked at chosen moments. Callbacks write into one list, whose order is what
 * several tests compare.
 */
using Skarnvel.Art.Theme;
using ZR_Library.Common;

namespace Skarnvel.Tests.Game.Common;

public sealed class LibraryTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly List<string> calls = [];

    public void Dispose() => box.Dispose();

    [Fact]
    public void WorkFromAnotherThreadWaitsForTheFrameAndSurvivesAFailure()
    {
        MainThreadDispatcher.Bootstrap();
        var worker = new Thread(() =>
        {
            MainThreadDispatcher.EnqueueCallback(() => calls.Add("first"));
            MainThreadDispatcher.EnqueueCallback(() => throw new InvalidOperationException());
            MainThreadDispatcher.EnqueueCallback(() => calls.Add("last"));
        });
        worker.Start();
        // Joining first guarantees that all three callbacks are queued, so an empty list
        // afterwards would not be down to a slow thread.
        worker.Join();
        MainThreadDispatcher.EnqueueCallback(() => calls.Add("main"));
        Assert.Equal(["main"], calls);

        // The failing callback surfaces as an exception from the step, yet "last" is still
        // recorded: one failure must not drop the rest of the queue.
        Assert.Throws<PlaytestException>(() => box.Step());
        Assert.Equal(["main", "first", "last"], calls);
    }

    [Fact]
    public void TheResumeAtLaunchIsToldFromOneAfterAPause()
    {
        DDOL.Instance.OnBackToTheGame += () => calls.Add("launch");
        DDOL.Instance.OnAppResume += () => calls.Add("resume");
        DDOL.Instance.OnApplicationPauseE += paused => calls.Add($"{paused}");
        box.Step();
        box.World.Suspend(Suspension.Background);
        box.World.Resume(Suspension.Background);
        // At launch the unpaused signal comes with "launch" and without "resume". Only the return
        // from the background gives "resume", again before its "False".
        Assert.Equal(["launch", "False", "True", "resume", "False"], calls);
    }

    [Fact]
    public void ACountedRepeatCallsFirstAndWaitsAfterItsLastCall()
    {
        // Calls fall at 0, 1 and 2 seconds, the first already inside StartRoutine. The routine
        // then waits one more interval, so it still runs at 2.5 and is over at 3.1.
        Routine repeat = DDOL.Instance.StartRoutine(DelayCallMaster.RepeatCall(1, 3, i => calls.Add($"{i}")));
        Assert.Equal(["0"], calls);
        box.Wait(2.5f);
        Assert.Equal(["0", "1", "2"], calls);
        Assert.True(repeat.IsRunning);
        box.Wait(0.6f);
        Assert.False(repeat.IsRunning);
    }

    [Theory]
    [InlineData(KeepRatio.Mode.FullSample, 200, 100)]
    [InlineData(KeepRatio.Mode.FullObject, 100, 50)]
    [InlineData(KeepRatio.Mode.FullWidth, 100, 50)]
    [InlineData(KeepRatio.Mode.FullHeight, 200, 100)]
    public void ARatioIsFittedToItsSample(KeepRatio.Mode mode, float width, float height)
    {
        // With a 2:1 ratio in a square of 100, covering it takes 200 by 100 and fitting inside
        // takes 100 by 50.
        var sample = new Widget("Sample").Sized(100, 100);
        var ratio = Widget.For(new KeepRatio { sampleRect = sample, mode = mode, sampleRatio = new(2, 1) }).Fill();
        ratio.Resize();
        Assert.Equal(new(width, height), ratio.Widget.Size);
    }

    [Fact]
    public void ANewPivotLeavesATurnedWidgetWhereItWas()
    {
        var widget = new Widget("Turned").Sized(200, 100).Turned(0, 0, 30).Scaled(2);
        Vector2 before = widget.ScreenRect.Center;
        Master.SetPivot(widget, Anchor.TopLeft);
        Assert.InRange(Vector2.Distance(before, widget.ScreenRect.Center), 0, 0.01f);
    }

    [Fact]
    public void PresetsTakeTheirTimeFromTheDistanceAndMoveOnlyTheirAxis()
    {
        var (slider, jumper) = (new Node("Slider").At(9, 4, 0), new Node("Jumper"));
        // The distance from 1 to 7 is 6, which at a velocity of 3 takes 2 seconds. The start value
        // replaces the 9 at once, while Y keeps its 4.
        Assert.Equal(2, TweenManager.Ins.TweenMoveVelocityX(slider, 1, 7, velocity: 3, isLocal: true).Duration);
        Assert.Equal(new(1, 4, 0), slider.LocalPosition);
        TweenManager.Ins.JumpTo(jumper, new(10, 0, 0));

        box.Wait(0.25f);
        Assert.Equal(3, jumper.Position.Y, 0.01);
        box.Wait(2);
        Assert.Equal((new Vec3d(7, 4, 0), new Vec3d(10, 0, 0)), (slider.LocalPosition, jumper.Position));
    }

    [Fact]
    public void TypedTextNeverShowsHalfATag()
    {
        Label label = Kit.Body();
        TweenManager.Ins.TweenRunTextTime(label, "a<color=red>b</color>", 1).OnUpdate(() => calls.Add(label.Text));
        box.Wait(1.1f);
        // Three states are expected because the tag arrives whole together with its letter.
        // Distinct drops the updates in which the text did not change.
        Assert.Equal(["", "a", "a<color=red>b</color>"], calls.Distinct());
    }
}
