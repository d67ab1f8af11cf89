/*
 * Covers the behaviour that scene objects inherit when they override little or nothing, and how a
 * click in the hierarchy becomes a selection. Probe is the smallest subclass and counts two of the
 * callbacks. Clicks are only queued on REMain.Instance, so a test must call
 * RunPendingGUIOperations before the selection changes.
 */
using Pellory.Editor;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Tests.Editor.SceneObjects;

public sealed class REBaseInstanceTests
{
    [Fact]
    public void An_object_that_overrides_nothing_answers_with_the_defaults_and_needs_no_controller() => Playtest.Launch(static _ =>
    {
        var bare = new Probe { _PolyCount = 12 };
        bare._AddToScene(new SceneObject(), Vector3.One);
        // The base class keeps no position, which is why the world position below is still zero
        // after this call.
        bare._SetPosition(Vector3.One);
        bare.Duplicate(new RECoinSetData());
        bare.Duplicate(new RECoinCurveData());
        bare._SetDirty();
        bare._OnClickedInHeirarchy(); // with no controller, as after a test run has begun

        Assert.Equal(
            ("Heirarchy Object", Vector3.Zero, 12, null, false, false),
            (bare._GetHeirarchyName(), bare._GetWorldPosition(), bare._GetPolyCountIncludingChildren(), bare.GetCurrentTransform(),
                bare._DrawInspectorWindow(), bare._IsSelectedInHierarchy()));
    });

    [Fact]
    public void A_click_in_the_hierarchy_selects_in_the_next_frame_and_places_the_inspector() => Playtest.Launch(static _ =>
    {
        var main = REMain.Instance = new SceneObject("Camera").Add(new REMain { EditorSkin = GuiSkin.Dark });
        Probe bench = new(), tree = new();

        bench._OnClickedInHeirarchy();
        // Nothing is selected yet, because the click waits for the pending operations to run.
        Assert.False(bench._IsSelectedInHierarchy());
        main.RunPendingGUIOperations();
        Assert.Equal((true, true, 1), (bench._IsSelectedInHierarchy(), bench._Selected, bench.ScreenSizeChanges));

        tree._OnClickedInHeirarchy();
        // Both clicks wait for the same run. Tree ends up selected, and bench, which was selected
        // when clicked, loses the focus once and does not win it back.
        bench._OnClickedInHeirarchy();
        main.RunPendingGUIOperations();
        Assert.Equal((false, 1), (bench._Selected, bench.FocusLosses));
        Assert.Equal((true, 1), (tree._Selected, tree.ScreenSizeChanges));
    });


    private sealed class Probe : REBaseInstance
    {
        public int ScreenSizeChanges { get; private set; }

        public int FocusLosses { get; private set; }

        public override void _OnScreenSizeChanged() => ScreenSizeChanges++;

        public override void _OnLostFocusInHeirarchy() => FocusLosses++;
    }
}
