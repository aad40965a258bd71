/*
 * Checks routines and tweens by letting a sandbox's time pass and comparing the words they leave
 * in a journal. The constructor spawns one owner, on which most routines and tweens run, after the
 * field initialisers have built the sandbox. Nothing moves between calls to the sandbox or the
 * world, so whatever a test sees before the first one happened at the call itself.
 */
namespace Skarnvel.Tests.Engine;

public sealed class RoutineAndTweenTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly List<string> journal = [];
    /// <summary>
    /// Writes its hooks into a list of its own, which keeps them out of the journal the tests
    /// compare.
    /// </summary>
    private readonly Probe owner = Node.For(new Probe([]));

    public RoutineAndTweenTests() => owner.Spawn();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_nests()
    {
        owner.StartRoutine(Outer());
        Assert.Equal(["outer", "inner"], journal);
        // One step both ends the inner wait of 0 seconds and resumes the outer routine waiting on
        // it.
        sandbox.Step();
        Assert.Equal(["outer", "inner", "inner done", "outer done"], journal);

        IEnumerator<Wait> Outer()
        {
            journal.Add("outer");
            yield return Wait.For(Note("inner", Wait.Seconds(0)));
            journal.Add("outer done");
        }
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_tweens()
    {
        owner.StartRoutine(Note("routine", Wait.Seconds(0.5f)));
        Tween.Delay(0.5f, () => journal.Add("tween done")).For(owner);
        owner.SetActive(false);
        // Started on an inactive owner, it doesn't even run to its first wait, so its name is
        // missing from the journal.
        owner.StartRoutine(Note("never", Wait.NextFrame));
        sandbox.Wait(0.25f);
        owner.SetActive(true);
        // Long enough for the rest of the half second, so a routine merely paused would have
        // written its end.
        sandbox.Wait(1);
        Assert.Equal(["routine", "tween done"], journal);
    }

    [Fact]
    public void Only_unscaled_things_move_at_time_scale_0()
    {
        Time.Scale = 0;
        owner.StartRoutine(Note("scaled", Wait.Seconds(0.1f)));
        owner.StartRoutine(Note("real", Wait.RealSeconds(0.1f)));
        Tween.Delay(0.2f, () => journal.Add("scaled tween"));
        Tween.Delay(0.2f, () => journal.Add("real tween")).Unscaled();
        sandbox.Wait(1);
        Assert.Equal(["scaled", "real", "real done", "real tween"], journal);
    }

    [Theory]
    [InlineData("kill", "start", 0)]
    [InlineData("destroy", "start", 0)]
    [InlineData("complete", "start complete", 10)]
    public void Only_completing_runs_the_callback_and_reaches_the_end(string ending, string callbacks, int x)
    {
        var node = owner.Node;
        node.TweenX(10, 100).OnStart(() => journal.Add("start")).OnComplete(() => journal.Add("complete"));
        // The start callback waits for the first step; creating the tween doesn't call it.
        Assert.Empty(journal);
        sandbox.Step();

        Action end = ending switch { "kill" => node.KillTweens, "destroy" => node.Destroy, _ => node.CompleteTweens };
        end();
        // Outlasts the 100 seconds of the tween, so one that had survived would show in X or in
        // the journal. Rounding hides the little it moved in the single step before.
        sandbox.Wait(101);
        Assert.Equal((callbacks, x), (string.Join(' ', journal), Maths.RoundToInt(node.Position.X)));
    }

    [Fact]
    public void A_tween_of_no_time_applies_at_once_and_not_again()
    {
        owner.Node.TweenScale(3, 0);
        Assert.Equal(new Vector3(3), owner.Node.LocalScale);

        owner.Node.LocalScale = Vector3.One;
        // A tween still alive would set the scale back to 3 here.
        World.Current.Advance(Time.PhysicsStep);
        Assert.Equal(Vector3.One, owner.Node.LocalScale);
    }

    [Fact]
    public void What_a_tween_activates_starts_before_the_next_callback()
    {
        var late = Node.For(new Probe(journal)).Inactive().Spawn();
        Tween.Delay(0, () => late.SetActive(true));
        Tween.Delay(0, () => journal.Add("second"));
        sandbox.Step();
        // All three hooks of the woken probe come before the second callback, yet it gets no
        // update in this step.
        Assert.Equal(["create", "enable", "start", "second", "after"], journal);
    }

    [Fact]
    public void A_looping_sequence_plays_each_step_from_where_the_last_ended()
    {
        var node = owner.Node;
        Tween.Sequence(node)
            .Then(node.TweenX(4, 1).Eased(Ease.Linear))
            .ThenCall(() => journal.Add("turn"))
            .Then(node.TweenX(2, 1).Eased(Ease.Linear))
            .Looping(2);
        // Samples at 0.5, 1.5, 2.5 and 3.5 seconds fall midway through each tween: 0 to 4 gives 2,
        // 4 to 2 gives 3. The second round starts from 0 again, not from 2, or the third sample
        // would be 3. The last, at 4.5, lies past the end and stays at 2.
        foreach (int expected in new[] { 2, 3, 2, 3, 2 })
        {
            sandbox.Wait(Time.Now == 0 ? 0.5f : 1);
            Assert.Equal(expected, node.Position.X, 2);
        }

        Assert.Equal(["turn", "turn"], journal);
    }

    /// <summary>
    /// An iterator runs nothing until a routine drives it, so the name is written on starting, not
    /// on calling this.
    /// </summary>
    private IEnumerator<Wait> Note(string name, Wait wait)
    {
        journal.Add(name);
        yield return wait;
        journal.Add($"{name} done");
    }
}
