/*
 * Drives a World through a Sandbox and checks what frames do to phases, clocks, suspension, keys,
 * errors, animation events and saved preferences. Step plays frames, and so does Post once it has
 * handed in its events, which is why the keyboard can be read right after it. Probes, tweens,
 * routines and animation events write words to the shared journal, whose order or content a test
 * then compares.
 */
namespace Skarnvel.Tests.Engine;

public sealed class FrameTests : IDisposable
{
    private readonly Sandbox sandbox = new() { FramesPerSecond = 50 };
    private readonly List<string> journal = [];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        sandbox.Step();
        var probe = Node.For(new Probe(journal)).Spawn();
        // A delay of zero does not run at once: it waits for the tween phase of the next step,
        // after the routine.
        Tween.Delay(0, () => journal.Add("tween"));
        probe.StartRoutine(Steps());
        sandbox.Step();

        Assert.Equal(
            "create enable start physics update routine tween after end disable destroy", string.Join(' ', journal));

        // Step resumes this past NextFrame to write "routine", and past EndOfFrame once "after" is
        // written. Destroy then adds "disable" and "destroy" within the same step, as the journal
        // is read straight after it.
        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            journal.Add("routine");
            yield return Wait.EndOfFrame;
            journal.Add("end");
            probe.Node.Destroy();
        }
    }

    [Theory]
    [InlineData(0.02, 1)]
    [InlineData(0.1, 5)]
    [InlineData(10, 13)]
    public void A_long_frame_is_played_as_several_and_capped(double seconds, int logicFrames)
    {
        sandbox.Step();
        var (frame, now) = (Time.Frame, Time.Now);
        sandbox.World.Advance(seconds);

        // The cap of 0.25 s needs 13 frames, as 12 of 0.02 s make only 0.24 s; 0.1 s takes exactly
        // 5.
        Assert.Equal(logicFrames, Time.Frame - frame);
        Assert.Equal(Math.Min(seconds, 0.25), Time.Now - now, 6);
    }

    [Fact]
    public void Suspension_stops_the_clocks_lets_go_of_keys_and_ends_on_a_normal_frame()
    {
        Node.For(new Probe(journal)).Spawn();
        sandbox.Post(InputEvent.KeyDown(Key.W));
        // The probe hears a resume at its start with no pause before it; the journal is cleared
        // below so that this one is not counted.
        Assert.Contains("resume", journal);
        double before = Time.UnscaledNow;
        journal.Clear();

        sandbox.World.Suspend(Suspension.Covered);
        sandbox.World.Suspend(Suspension.Background);
        sandbox.Wait(1);
        // The cover still holds, so nothing resumes yet: two overlapping suspensions give one
        // pause and one resume.
        sandbox.World.Resume(Suspension.Background);
        sandbox.Wait(1);
        sandbox.World.Resume(Suspension.Covered);
        Assert.Equal(["pause", "resume"], journal);

        sandbox.World.Advance(5);
        // Neither the two seconds suspended nor the step of 5 s count; the first frame afterwards
        // lasts 1/60 s.
        Assert.Equal(1.0 / 60, Time.UnscaledNow - before, 6);
        // No KeyUp was posted, so the release comes from the suspension itself.
        Assert.True(Keyboard.WasReleased(Key.W) && !Keyboard.IsHeld(Key.W));
    }

    [Fact]
    public void A_cover_keeps_the_keys_it_hears_held_and_hands_on_those_let_go_of_under_it()
    {
        sandbox.Post(InputEvent.KeyDown(Key.W), InputEvent.KeyDown(Key.S));
        sandbox.World.Suspend(Suspension.Covered);
        sandbox.Post(InputEvent.KeyUp(Key.S));
        sandbox.Wait(1);
        sandbox.World.Resume(Suspension.Covered);
        sandbox.Step();

        // W had no KeyUp and stays held without an edge, while S shows its release in the first
        // frame after the cover.
        Assert.True(Keyboard.IsHeld(Key.W) && !Keyboard.WasReleased(Key.W));
        Assert.True(Keyboard.WasReleased(Key.S) && !Keyboard.IsHeld(Key.S));
    }

    [Fact]
    public void A_tap_inside_one_frame_is_held_for_a_frame()
    {
        // Both events fall in the one frame that Post plays; the release waits for the next, or
        // code that polls IsHeld would miss the tap.
        sandbox.Post(InputEvent.KeyDown(Key.A), InputEvent.KeyUp(Key.A));
        Assert.True(Keyboard.WasPressed(Key.A) && Keyboard.IsHeld(Key.A));
        sandbox.Step();
        Assert.True(Keyboard.WasReleased(Key.A) && !Keyboard.IsHeld(Key.A));
    }

    [Fact]
    public void An_exception_is_logged_even_with_the_log_off_and_the_frame_goes_on()
    {
        Log.Enabled = false;
        Tween.Delay(0, () => throw new InvalidOperationException("boom"));
        Node.For(new Probe(journal)).Spawn();

        // Step throws with what was logged during the frame, so the message arrives here although
        // the log is off.
        Assert.Contains("boom", Assert.Throws<PlaytestException>(() => sandbox.Step()).Message);
        // The probe writes this after the tween phase, so the frame got past the throw.
        Assert.Contains("after", journal);
    }

    [Fact]
    public void An_animator_fires_each_event_once_across_a_long_frame_and_holds_at_speed_0()
    {
        var count = new AnimationState("Count", 0.1f, _ => { })
            .On(0.01f, () => journal.Add("a")).On(0.1f, () => journal.Add("b"));
        var animator = Node.For(new Animator(count) { Speed = 0 }).Spawn();
        animator.Play("Count");
        sandbox.Wait(1);
        Assert.Empty(journal);

        // At 50 frames a second, speed 100 passes 2 s of a 0.1 s state in one frame, yet "a" and
        // "b" come once.
        animator.Speed = 100;
        sandbox.Wait(1);
        // Starting at 0.5 skips "a" at 0.01 and still meets "b" at the end, which gives the second
        // "b".
        animator.Play("Count", 0.5f);
        sandbox.Wait(1);
        Assert.Equal(["a", "b", "b"], journal);
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_new_ones_survive_a_pause()
    {
        string path = Path.Combine(sandbox.DataFolder, Prefs.FileName);
        File.WriteAllText(path, "{\"a\": 1, \"b");
        using var second = new World(sandbox.DataFolder, 1, sandbox.Calendar);
        second.Prefs.SetInt("a", 2);
        // This world is neither saved nor disposed before the third one opens, so the suspension
        // has to write the file.
        second.Suspend(Suspension.Background);

        using var third = new World(sandbox.DataFolder, 1, sandbox.Calendar);
        // The key holds a number, so reading it as text gives the fallback.
        Assert.Equal((2, "none"), (third.Prefs.GetInt("a"), third.Prefs.GetString("a", "none")));
        Assert.Equal("{\"a\": 1, \"b", File.ReadAllText(path + AtomicFile.SetAsideSuffix));
    }
}
