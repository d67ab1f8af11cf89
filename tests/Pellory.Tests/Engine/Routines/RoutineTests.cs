/*
 * Checks when routines run within a frame, what their waits follow and what ends them. Do builds
 * the routines: it yields its waits in turn and then performs one action, so an entry in the story
 * shows when a routine got through. Routines belong to the component that runs them, here a
 * Witness, which also records its own callbacks. Time passes only as the playtest steps.
 */
using Pellory.Tests.Engine.Scenes;

namespace Pellory.Tests.Engine.Routines;

public sealed class RoutineTests
{
    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_ends_at_its_own_moment_of_the_frame() => Playtest.Launch(static game =>
    {
        List<string> story = [];
        var owner = new SceneObject("a").Add(new Witness(story));
        // Lets the component get past its creation and start, so that the story below holds one
        // plain frame.
        game.Step();
        story.Clear();

        owner.Run(Do(() => story.Add("at once")));
        owner.Run(Do(() => story.Add("end of frame"), Wait.EndOfFrame));
        owner.Run(Do(() => story.Add("next frame"), Wait.NextFrame));
        owner.Run(Do(() => story.Add("fixed step"), Wait.FixedStep));
        Assert.Equal(["at once"], story);
        game.Step();

        Assert.Equal(["at once", "fixed step", "a Tick", "next frame", "a LateTick", "end of frame"], story);
    });

    [Fact]
    public void A_routine_started_in_a_tick_does_not_take_that_frame_for_the_next() => Playtest.Launch(static game =>
    {
        Routine? routine = null;
        var owner = NewOwner();
        // The assignment starts the routine once, at the first callback. It waits for a single
        // frame, so it would already be over after this step if the current frame counted.
        owner.During = _ => routine ??= owner.Run([Wait.NextFrame]);

        game.Step();
        Assert.True(routine!.IsRunning);
        game.Step();
        Assert.False(routine.IsRunning);
    });

    [Fact]
    public void Game_seconds_and_fixed_steps_follow_the_time_scale_and_real_seconds_do_not() => Playtest.Launch(static game =>
    {
        Clock.Scale = 0.5f;
        var owner = NewOwner();
        var real = owner.Run([Wait.RealSeconds(1)]);
        var scaled = owner.Run([Wait.Seconds(1)]);
        var stepped = owner.Run(Enumerable.Repeat(Wait.FixedStep, 75));

        // The waits follow one another, so each routine ends a second after the one before. At
        // half speed, 1 game second is over after 2 real ones, and 75 steps of 0.02, or 1.5 game
        // seconds, after 3.
        foreach (var routine in new[] { real, scaled, stepped }) Assert.Equal(1, game.WaitUntil(() => !routine.IsRunning), 0.02);
    });

    [Fact]
    public void A_long_frame_holds_several_fixed_steps() => Playtest.Launch(static game =>
    {
        var routine = NewOwner().Run(Enumerable.Repeat(Wait.FixedStep, 4));
        // Four steps of 0.02 make 0.08, which fits into this frame.
        game.FrameSeconds = 0.09f;

        game.Step();

        Assert.False(routine.IsRunning);
    });

    [Fact]
    public void Nested_steps_lose_no_frame_and_stop_with_the_outer_routine() => Playtest.Launch(static game =>
    {
        List<string> story = [];
        // One step is enough for both entries, so the outer routine goes on in the frame in which
        // the inner one ends. The stopped routine must not run its own pass through the same
        // steps, or "inner" would appear twice.
        var inner = Do(() => story.Add("inner"), Wait.NextFrame);
        var owner = NewOwner();
        owner.Run(Do(() => story.Add("outer"), Wait.For(inner)));
        owner.Run(Do(() => story.Add("stopped"), Wait.For(inner))).Stop();

        game.Step();

        Assert.Equal(["inner", "outer"], story);
    });

    [Fact]
    public void A_routine_waits_for_another_or_for_a_request_however_that_ends() => Playtest.Launch(static game =>
    {
        var request = new TaskCompletionSource();
        var first = NewOwner().Run([Wait.For(request.Task)]);
        var second = NewOwner().Run([Wait.For(first)]);
        game.Wait(1);
        Assert.True(first.IsRunning && second.IsRunning);

        // The failed task ends the wait like a finished one, and both links of the chain end
        // within one step.
        request.SetException(new IOException());
        game.Step();

        Assert.False(first.IsRunning || second.IsRunning);
    });

    [Fact]
    public void Stopping_all_from_inside_ends_only_those_of_that_component() => Playtest.Launch(static game =>
    {
        List<string> story = [];
        var owner = NewOwner();
        var neighbour = owner.Owner.Add(new Witness([]));
        // The stop comes from a nested step, so it must also end the outer routine that is running
        // it. The sibling is due in the same frame but comes later, so it is stopped before its
        // turn.
        owner.Run(Do(() => story.Add("itself"), Wait.For(Do(owner.StopRoutines, Wait.NextFrame)), Wait.NextFrame));
        owner.Run(Do(() => story.Add("sibling"), Wait.NextFrame));
        neighbour.Run(Do(() => story.Add("neighbour"), Wait.NextFrame));

        game.Step(3);

        Assert.Equal(["neighbour"], story);
    });

    [Fact]
    public void Deactivating_the_object_ends_its_routines_for_good_but_disabling_the_component_does_not() => Playtest.Launch(static game =>
    {
        var parent = new SceneObject();
        var owner = new SceneObject("child", parent).Add(new Witness([]));
        var routine = owner.Run(Do(() => Assert.Fail("It went on."), Wait.Seconds(1)));
        owner.IsEnabled = false;
        game.Step();
        Assert.True(routine.IsRunning);

        parent.Active = false;
        Assert.False(routine.IsRunning);
        // On an inactive object not even the first step runs, and the routine returned is already
        // over.
        Assert.False(owner.Run(Do(() => Assert.Fail("It started."))).IsRunning);
        parent.Active = true;
        // Longer than the 1 second wait, so a routine that revived with its object would fail the
        // test.
        game.Wait(2);
    });

    [Fact]
    public void An_exception_ends_that_routine_only() => Playtest.Launch(static game =>
    {
        var owner = NewOwner();
        // The exception is thrown in the nested step; without it the outer routine would still be
        // waiting for its second.
        var faulty = owner.Run([Wait.For(Do(() => throw new InvalidDataException(), Wait.NextFrame)), Wait.Seconds(1)]);
        bool otherRan = false;
        owner.Run(Do(() => otherRan = true, Wait.NextFrame));

        Assert.IsType<InvalidDataException>(game.ExpectFault(() => game.Step()));

        Assert.Equal((false, true), (faulty.IsRunning, otherRan));
    });

    private static Witness NewOwner() => new SceneObject().Add(new Witness([]));

    /// <summary>
    /// As an iterator it does nothing until it is run, and without waits it acts on the first step.
    /// </summary>
    private static IEnumerable<Wait> Do(Action act, params Wait[] after)
    {
        foreach (var wait in after) yield return wait;
        act();
    }
}
