/*
 * Checks what REMain does from frame to frame: selecting by click, moving the camera, changing
 * settings by key and noticing a new screen size. OpenView builds the scene, with the controller
 * on a camera above a wide floor, and downloads the data before a test begins. Input goes in
 * through the game's helpers or InputQueue and takes effect as frames are played, so checks follow
 * a Step. Probe stands in for an editor object and counts the calls it gets, and Hold keeps a key
 * down for a number of whole frames.
 */
using Pellory.Editor;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Cameras;
using Pellory.Tests.Editor.Windows;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Tests.Editor.Backend.Backends;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor;

public sealed class REMainFrameTests
{
    private static readonly Model Cube = new(mesh => mesh.RoundedBox(V(0), V(1), 0.01, 0xFFFFFF));

    // Above the live panel's speed bar nothing of the GUI lies; the bar itself is a panel.
    private static float Across => Display.Width / 2f;

    private static float AbovePanels => Display.Height * 0.1f;

    private static float OnSpeedBar => Display.Height * 0.35f;

    [Fact]
    public void A_click_on_a_mesh_selects_its_object_in_the_next_frame_but_not_through_a_panel() => Playtest.Launch(static game =>
    {
        var (main, floor) = OpenView(game);

        // The click on the panel comes first, while nothing is selected, so a selection found
        // afterwards could only have come through the panel.
        game.ClickAt(Across, OnSpeedBar);
        // Selection happens in the frame after the click. The check for no selection waits just as
        // long as the one that expects it, or it would prove nothing.
        game.Step(2);
        Assert.False(main.IsObjectSelected(floor));

        game.ClickAt(Across, AbovePanels);
        game.Step(2);
        Assert.True(main.IsObjectSelected(floor));
        // A selected object gets one _OnPostRender per frame, so a single step adds exactly one.
        int drawn = floor.PostRenders;
        game.Step();
        Assert.Equal(drawn + 1, floor.PostRenders);
    });

    [Fact]
    public void On_the_desktop_a_click_beside_the_panels_selects_and_one_on_the_warning_list_does_not() => Playtest.Launch(static game =>
    {
        Display.Resize(1280, 800, Display.DotsPerInch);
        var (main, floor) = OpenView(game, desktop: true);
        var (beside, onWarning) = (new Vector2(Across, Display.Height / 3f), new Vector2(120, 20));
        game.MoveMouse(At(beside.X, beside.Y));
        // Confirms that the point really lies clear of the interface before the click there is
        // judged.
        Assert.False(Gui.PointerOverGui);
        game.ClickAt(beside.X, beside.Y);
        game.Step(2);
        Assert.True(main.IsObjectSelected(floor));

        // Cleared so that a floor found selected after the next click must have been chosen by it.
        main.UnselectAllObjects();
        main.m_MasterSegments.Add(new("Heavy") { MaxPolyCount = 26000 });
        game.ClickAt(onWarning.X, onWarning.Y);
        game.Step(2);
        Assert.True(main.m_PolyWarning);
        Assert.False(main.IsObjectSelected(floor));
        // With the warning list still showing, the same spot beside it selects again: the list
        // blocks only its own area.
        game.ClickAt(beside.X, beside.Y);
        game.Step(2);
        Assert.True(main.IsObjectSelected(floor));
    });

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, false)]
    public void A_click_selects_the_nearer_of_a_box_and_a_mesh(float boxDepth, bool boxSelected) => Playtest.Launch((boxDepth, boxSelected), static (game, c) =>
    {
        var (main, floor) = OpenView(game);
        var ray = Camera.Main!.RayThrough(At(Across, AbovePanels));
        // Measured before the crate exists, so this is the distance to the floor. The crate then
        // goes at half of it, in front of the floor, or at one and a half times, behind it.
        float meshDistance = Colliders.Pick(ray).Distance;
        var box = new Probe();
        var crate = new SceneObject("Crate") { Position = ray.At(meshDistance * c.boxDepth) };
        crate.Add(new BoxCollider { Size = V(4) });
        REUtility.ApplyMouseSelectors(crate, box);

        game.ClickAt(Across, AbovePanels);
        game.Step(2);
        Assert.Equal((c.boxSelected, !c.boxSelected), (main.IsObjectSelected(box), main.IsObjectSelected(floor)));
    });

    /// <summary>
    /// One notch takes 0.1 off both zoom and height, and a notch the other way adds 0.1. Control
    /// leaves the zoom at 1 and changes the height alone. Over a panel even three notches change
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 0.9f, 0.9f)]
    [InlineData(-1, false, false, 1.1f, 1.1f)]
    [InlineData(1, true, false, 1, 0.9f)]
    [InlineData(3, false, true, 1, 1)]
    public void A_notch_of_the_wheel_zooms_by_a_tenth_the_height_alone_with_control_and_not_over_a_panel(
        float notches, bool control, bool overPanel, float zoom, float height) =>
        Playtest.Launch((notches, control, overPanel, zoom, height), static (game, c) =>
        {
            var (main, _) = OpenView(game);
            // The pointer is in place a frame before the wheel turns, so the turn is judged by
            // where the pointer stands.
            game.MoveMouse(At(Across, c.overPanel ? OnSpeedBar : AbovePanels));
            game.Step();
            if (c.control) InputQueue.KeyDown(Key.LeftControl);
            game.TurnWheel(c.notches);
            InputQueue.KeyUp(Key.LeftControl);
            game.Step();

            Assert.Equal((c.zoom, c.height), (main.m_CameraZoom, main.m_CameraHeight));
            // Both factors scale a base of 30, so a zoom of 0.9 gives a distance of 27.
            Assert.Equal((c.zoom * 30, c.height * 30), (main.m_SmoothFollowCamera!.TargetDistance, main.m_SmoothFollowCamera.height));
        });

    [Fact]
    public void The_arrows_turn_and_zoom_down_to_a_floor_and_o_and_p_switch_the_projection() => Playtest.Launch(static game =>
    {
        var (main, _) = OpenView(game);
        var follow = main.Owner.Require<csSmoothFollow>();
        Assert.Equal((100, 20, 20, 20), (follow.MaxDistance, follow.distanceDamping, follow.heightDamping, follow.rotationDamping));
        Assert.Same(main.m_CameraTarget, follow.target);

        // Five seconds is more than enough to reach the bottom, so the exact 0.01 shows a stop
        // there and not at zero or below.
        Hold(game, Key.Up, seconds: 5);
        Assert.Equal((0.01f, 0.01f), (main.m_CameraZoom, main.m_CameraHeight));
        Hold(game, Key.Down, seconds: 0.5f);
        Assert.True(main.m_CameraZoom > 0.05f);

        float turned = Hold(game, Key.Left, seconds: 0.5f);
        // The turn is 140 per second of held time, about 70 for half a second. Hold returns the
        // time really played, so rounding to whole frames does not upset the sum.
        Assert.Equal(140 * turned, main.m_CameraTarget!.Angles.Y, 0.01f);
        Hold(game, Key.Right, seconds: 0.5f);
        Assert.Equal(0, main.m_CameraTarget.Angles.Y, 0.01f);

        game.Press(Key.O);
        Assert.True(Camera.Main!.IsOrthographic);
        game.Press(Key.P);
        Assert.False(Camera.Main.IsOrthographic);
    });

    [Fact]
    public void The_target_eases_to_the_middle_of_the_selection() => Playtest.Launch(static game =>
    {
        var (main, _) = OpenView(game);
        Probe left = new() { At = V(-10, 0, 40) }, right = new() { At = V(30, 2, 40) };
        main.SetSelectedHeirarchyObject(left);
        game.Step();
        var oneStep = main.m_CameraTargetPosition;
        // The target starts at the origin and covers ten times the frame time of the remaining way
        // in each frame. At sixty frames a second that is a sixth of the way.
        Assert.Equal(V(-10, 0, 40) * game.FrameSeconds * 10, oneStep);

        // Control makes the second selection join the first instead of replacing it. The step in
        // between lets the controller see the key before the call.
        InputQueue.KeyDown(Key.LeftControl);
        game.Step();
        main.SetSelectedHeirarchyObject(right);
        InputQueue.KeyUp(Key.LeftControl);
        game.Wait(2);
        // The middle of (-10, 0, 40) and (30, 2, 40) is (10, 1, 40). The target only closes in on
        // it, hence the small tolerance in the next check.
        Assert.Equal(V(10, 1, 40), main.m_CameraTargetTargetPosition);
        Assert.True(Vector3.Distance(V(10, 1, 40), main.m_CameraTarget!.Position) < 0.01f);
    });

    [Fact]
    public void The_grid_and_speed_keys_stop_at_their_bounds() => Playtest.Launch(static game =>
    {
        OpenView(game);

        Hold(game, Key.Minus, seconds: 10);
        Assert.Equal(RESettings.MinGridStep, RESettings.Gridstep);
        float held = Hold(game, Key.Equals, seconds: 1);
        // The grid step grows by 0.2 per second from the lower bound, and Backspace then puts it
        // back to 1.5.
        Assert.Equal(RESettings.MinGridStep + 0.2f * held, RESettings.Gridstep, 0.001f);
        Hold(game, Key.Backspace, seconds: 0.1f);
        Assert.Equal(1.5f, RESettings.Gridstep);

        Hold(game, Key.Period, seconds: 3);
        // The upper bound is the MaxSpeed that OpenView sets.
        Assert.Equal(0.7f, REMain.TestingSpeed);
        Hold(game, Key.Comma, seconds: 3);
        Assert.Equal(GameConstants.MinSpeed, REMain.TestingSpeed);
    });

    [Fact]
    public void No_editor_key_acts_while_a_field_has_the_keyboard() => Playtest.Launch(static game =>
    {
        // The field spans x 10 to 210 and y 10 to 40, so the click at (20, 20) gives it the
        // keyboard.
        var (main, _) = OpenView(game, () => Gui.TextField(new Rect(10, 10, 200, 30), "typed"));
        game.ClickAt(20, 20);
        Assert.True(Gui.HasTextFocus);

        foreach (var key in (Key[])[Key.Minus, Key.Comma, Key.Period, Key.Up, Key.Left]) Hold(game, key, seconds: 0.2f);
        game.Press(Key.O);
        game.Press(Key.Escape);

        // These are the starting values, so any key that got past the field would show up here.
        Assert.Equal((1.5f, GameConstants.MinSpeed, 1f, 0f), (RESettings.Gridstep, REMain.TestingSpeed, main.m_CameraZoom, main.m_CameraTarget!.Angles.Y));
        Assert.False(Camera.Main!.IsOrthographic || GameLoop.QuitRequested);

        // Once the field lets go, the same Escape does quit, which shows that it was the focus
        // that held it back before.
        Gui.ReleaseFocus();
        game.Step();
        game.Press(Key.Escape);
        Assert.True(GameLoop.QuitRequested);
    });

    [Fact]
    public void A_change_of_the_screen_size_is_reported_once_from_the_first_frame_on() => Playtest.Launch(static game =>
    {
        var main = WindowBench.StartController();
        var probe = new Probe();
        main.SetSelectedHeirarchyObject(probe);
        // Selecting an object already tells it the screen size once, before any frame is played.
        Assert.Equal(1, probe.ScreenSizeChanges);

        game.Step(3);
        // The first frame reports the size and the next two stay silent, so the count goes from 1
        // to 2. The resize adds one more in the same way.
        Assert.Equal(2, probe.ScreenSizeChanges);
        Display.Resize(600, 900, 96);
        game.Step(3);
        Assert.Equal(3, probe.ScreenSizeChanges);
        // Two runs of three frames with one update each make 6.
        Assert.Equal(6, probe.Updates);
    });

    /// <summary>Plays the frames for about so long with the key held; returns the time that the controller was told of.</summary>
    private static float Hold(Playtest game, Key key, float seconds)
    {
        // Rounded to whole frames: half a second at sixty frames a second is 30.
        int frames = (int)MathF.Round(seconds / game.FrameSeconds);
        InputQueue.KeyDown(key);
        game.Step(frames);
        InputQueue.KeyUp(key);
        // Plays the release, so that the key does not reach into the next part of a test. This
        // frame is not in the returned time, as the key is no longer down.
        game.Step();
        return frames * game.FrameSeconds;
    }

    /// <summary>
    /// The controller on its camera, with its data downloaded, over a wide floor whose clicks select the floor's object; and a
    /// GUI of the test's own, drawn under the live panel or, with <paramref name="desktop"/>, the desktop interface.
    /// </summary>
    private static (REMain Main, Probe Floor) OpenView(Playtest game, Action? gui = null, bool desktop = false)
    {
        // Needed only for the download below and closed once that has settled.
        var backend = Connect(Small);
        GameConstants.MaxSpeed = 0.7f; // as the loader's set-up leaves it
        // Filled in by the callback passed to game.Open, so it can be used only after that call.
        REMain? main = null;
        var floor = new Probe();
        game.Open(() =>
        {
            if (gui is not null) Gui.AddPass(gui);
            main = new SceneObject("Main Camera").Add(new Camera()).Owner.Add(new REMain { EditorSkin = GuiSkin.Dark, DrawsDesktopInterface = desktop });
            var mesh = new SceneObject("Floor") { LocalScale = V(200, 1, 200) };
            mesh.Show(Cube);
            // The colliders give a ray something to hit on the floor, and the selectors tie such a
            // hit to the probe.
            REUtility.ApplyMeshColliders(mesh);
            REUtility.ApplyMouseSelectors(mesh, floor);
        });
        main!.Load();
        game.SettleRequests();
        backend.Dispose();
        // One frame with the data in place, so that tests start from a controller that is already
        // running.
        game.Step();
        return (main, floor);
    }

    /// <summary>An editor object at a place of the test's choosing, which counts what the controller tells it.</summary>
    private sealed class Probe : REBaseInstance
    {
        public Vector3 At { get; init; }

        public int ScreenSizeChanges { get; private set; }

        public int Updates { get; private set; }

        public int PostRenders { get; private set; }

        /// <summary>
        /// The controller takes the middle of these positions over the selected objects as the
        /// place for its camera target.
        /// </summary>
        public override Vector3 _GetWorldPosition() => At;

        public override void _OnScreenSizeChanged() => ScreenSizeChanges++;

        public override void _Update(float deltaTime) => Updates++;

        public override void _OnPostRender() => PostRenders++;
    }
}
