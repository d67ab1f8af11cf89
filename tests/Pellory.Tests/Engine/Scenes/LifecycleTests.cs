/*
 * Checks the life of scene objects and their components, from creation through frames to
 * destruction, along with scene loading, pausing and quitting. Witness components write each
 * callback into a shared list, the story, and the tests compare it with the exact order expected;
 * a During hook lets a test act or throw inside a callback. Playtest.Open builds a scene as a
 * whole, while objects made outside it come to life one by one. Loading tests define a scene on
 * Stage first and then watch the load's progress.
 */
namespace Pellory.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    [Fact]
    public void A_scene_is_created_whole_before_anything_starts_and_can_choose_the_order() => Playtest.Launch(static game =>
    {
        List<string> story = [];
        game.Open(() =>
        {
            // Added first but with Order 1, so in each phase it comes after the others, which keep
            // the default order.
            new SceneObject("last").Add(new Witness(story) { Order = 1 });
            new SceneObject("first").Add(new Witness(story));
            new SceneObject("hidden") { Active = false }.Add(new Witness(story));
            // No callback has run while the scene is still being built, not even Created.
            Assert.Empty(story);
        });

        Assert.Equal(
            [
                "first Created", "hidden Created", "last Created", "first Activated", "last Activated",
                "first Started", "last Started", "first Tick", "last Tick", "first LateTick", "last LateTick",
            ],
            story);
    });

    [Fact]
    public void A_later_component_is_created_at_once_and_starts_once_at_its_first_activation() => Playtest.Launch(static game =>
    {
        List<string> story = [];
        var parent = new SceneObject("parent") { Active = false };
        new SceneObject("a", parent).Add(new Witness(story));
        Assert.Equal(["a Created"], story);

        // The step at the head of each round runs with the parent inactive and adds nothing. The
        // second round repeats the activation but not the start.
        for (int round = 0; round < 2; round++)
        {
            game.Step();
            parent.Active = true;
            game.Step();
            parent.Active = false;
        }

        Assert.Equal(
            [
                "a Created", "a Activated", "a Started", "a Tick", "a LateTick", "a Deactivated",
                "a Activated", "a Tick", "a LateTick", "a Deactivated",
            ],
            story);
    });

    [Fact]
    public void A_template_is_whole_when_its_creation_steps_run() => Playtest.Launch(static game =>
    {
        List<int> childCounts = [];
        var template = new Template("tree", root =>
        {
            // The hook is set before the leaf exists, yet each call counts one child, so callbacks
            // wait for the whole tree. Two copies with Created and Activated each make four
            // entries.
            root.Add(new Witness([]) { During = _ => childCounts.Add(root.Children.Count) });
            _ = new SceneObject("leaf", root);
        });

        Assert.NotSame(template.Instantiate(), template.Instantiate());
        Assert.Equal([1, 1, 1, 1], childCounts);
    });

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_takes_the_children_and_can_be_repeated() => Playtest.Launch(static game =>
    {
        List<string> story = [];
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent).Add(new Witness(story));
        game.Step();
        story.Clear();

        // Repeated calls, on the parent or on a child already doomed, must not repeat the
        // callbacks. The child still gets its full frame before it goes, and DestroyNow on the
        // destroyed parent does nothing more.
        parent.Destroy();
        parent.Destroy();
        child.Owner.Destroy();
        Assert.True(child.Exists());
        game.Step();
        parent.DestroyNow();

        Assert.Equal(["child Tick", "child LateTick", "child Deactivated", "child Destroyed"], story);
        Assert.False(parent.Exists() || child.Owner.Exists() || child.Exists());
        Assert.Empty(Stage.Roots);
    });

    [Fact]
    public void What_is_switched_off_in_mid_step_does_not_get_that_step() => Playtest.Launch(static game =>
    {
        List<string> story = [];
        var victim = new SceneObject("victim");
        // The switch's component is added before the victim's and so ticks first. The &= keeps the
        // victim off once Tick has cleared it.
        new SceneObject("switch").Add(new Witness([]) { During = step => victim.Active &= step != "Tick" });
        victim.Add(new Witness(story));

        game.Step();

        Assert.Equal(["victim Created", "victim Activated", "victim Started", "victim Deactivated"], story);
    });

    [Fact]
    public void An_exception_ends_one_callback_only_and_is_logged_with_its_stack() => Playtest.Launch(static game =>
    {
        List<string> story = [];
        var faulty = new SceneObject("faulty").Add(new Witness(story));
        new SceneObject("sound").Add(new Witness(story));
        faulty.During = step => _ = step == "Started" ? throw new InvalidDataException("oops") : 0;

        Assert.IsType<InvalidDataException>(game.ExpectFault(() => game.Step()));

        // The first four entries are the creation and activation of both objects. The faulty one
        // writes its entry before it throws, and it still gets its Tick.
        Assert.Equal(["faulty Started", "sound Started", "faulty Tick", "sound Tick"], story[4..8]);
        Assert.Contains(nameof(LifecycleTests), game.LogEntries.Single().ToString());
    });

    [Fact]
    public void A_background_load_is_held_until_allowed_and_spares_survivors() => Playtest.Launch(static game =>
    {
        var mortal = new SceneObject("mortal");
        // Only the root is marked; the child survives because its parent does.
        var survivor = new SceneObject("child", new SceneObject("survivor") { SurvivesSceneLoads = true });
        Stage.Define(new("next", () => _ = new SceneObject("newcomer")));

        var load = Stage.LoadInBackground("next");
        load.AllowActivation = false;
        game.Wait(1);
        // Progress stops at 0.9 while activation is held back, and the old scene stays whole until
        // then.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, mortal.Exists()));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal((true, "next", true), (load.IsDone, Stage.SceneName, survivor.Exists()));
        Assert.Equal(["survivor", "newcomer"], Stage.Roots.Select(root => root.Name));
    });

    [Fact]
    public void A_background_load_waits_for_its_art() => Playtest.Launch(static game =>
    {
        game.Rehost(host => host with { WarmsUpArt = true });
        using var slowArt = new ManualResetEventSlim();
        // The second warm-up blocks until the event is set. With one of two done, progress is half
        // of the 0.9 that loading can reach, hence 0.45.
        Stage.Define(new("next", () => { }) { WarmUps = () => [() => { }, slowArt.Wait] });

        var load = Stage.LoadInBackground("next");
        // SpinUntil with a condition that is never true waits 5 milliseconds and returns false.
        // This gives the warm-up real time to work between frames, which otherwise pass without
        // waiting.
        game.WaitUntil(() => SpinWait.SpinUntil(() => false, 5) || load.Progress > 0, withinSeconds: 100);
        Assert.Equal((0.45f, ""), (load.Progress, Stage.SceneName));

        slowArt.Set();
        game.WaitUntil(() => SpinWait.SpinUntil(() => false, 5) || load.IsDone, withinSeconds: 100);
    });

    [Fact]
    public void Art_warmed_up_ahead_is_made_once_and_its_load_takes_over_the_work_left() => Playtest.Launch(static game =>
    {
        game.Rehost(host => host with { WarmsUpArt = true });
        int made = 0;
        using var slowArt = new ManualResetEventSlim();
        // Interlocked keeps the count exact even if warm-ups run on several threads. Two calls
        // ahead and the load itself must still leave it at 1.
        Stage.Define(new("next", () => { }) { WarmUps = () => [() => Interlocked.Increment(ref made), slowArt.Wait] });

        Stage.WarmUpAhead("next");
        Stage.WarmUpAhead("next");
        var load = Stage.LoadInBackground("next");
        game.WaitUntil(() => SpinWait.SpinUntil(() => false, 5) || load.Progress > 0, withinSeconds: 100);
        Assert.Equal((0.45f, ""), (load.Progress, Stage.SceneName));

        slowArt.Set();
        game.WaitUntil(() => SpinWait.SpinUntil(() => false, 5) || load.IsDone, withinSeconds: 100);
        Assert.Equal((1, "next"), (made, Stage.SceneName));
    });

    [Fact]
    public void A_paused_application_stands_still_and_quitting_pauses_first() => Playtest.Launch(static game =>
    {
        List<string> story = [];
        game.Open(() => new SceneObject("a").Add(new Witness(story)));
        story.Clear();

        GameLoop.SetFocus(false);
        GameLoop.SetPaused(true);
        // Adds nothing to the story, because a paused game does not tick.
        game.Step();
        GameLoop.SetPaused(false);
        // The application was resumed just before, so the second Paused comes from quitting
        // itself.
        game.Quit();

        Assert.Equal(["a Unfocused", "a Paused", "a Resumed", "a Paused", "a Quitting"], story);
    });
}
