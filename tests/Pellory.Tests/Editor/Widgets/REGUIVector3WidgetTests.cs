/*
 * Checks that the three axis fields of the vector widget act as one position. Ending the edit of
 * one axis raises OnPositionChanged with the whole vector, and setting Position from code
 * refreshes the texts when the change is large enough.
 */
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor.Widgets;

public sealed class REGUIVector3WidgetTests
{
    [Fact]
    public void Each_edited_axis_reports_the_whole_position_once() => Playtest.Launch(static game =>
    {
        var widget = new REGUIVector3Widget { Position = new(1.5f, 0, 12) };
        List<Vector3> reports = [];
        widget.OnPositionChanged += reports.Add;
        game.ShowGui(() =>
        {
            Gui.BeginArea(new Rect(10, 10, 300, 40));
            widget.OnDraw();
            Gui.EndArea();
        });

        Assert.Equal(["X:", "1.5", "Y:", "0", "Z:", "12"], Texts());
        game.Retype("0", "2");
        // Clicking the Z field takes the focus from Y, which ends its edit and gives the single
        // report so far; Z is unchanged and adds none.
        game.ClickOn("12");
        Assert.Equal([new Vector3(1.5f, 2, 12)], reports);
        game.Retype("12", "-3");
        game.ClickAt(300, 300);
        Assert.Equal([new(1.5f, 2, 12), new(1.5f, 2, -3)], reports);
        Assert.Equal(new(1.5f, 2, -3), widget.Position);
    });

    [Fact]
    public void A_position_set_within_a_hundred_thousandth_leaves_the_texts_alone() => Playtest.Launch(static game =>
    {
        var widget = new REGUIVector3Widget { Position = new(0.25f, 1, 2) };
        game.ShowGui(() =>
        {
            Gui.BeginArea(new Rect(10, 10, 300, 40));
            widget.OnDraw();
            Gui.EndArea();
        });

        // The step of 0.000005 is under the 0.00001 limit, so the text stays "0.25"; the later
        // step to 0.5 is over it.
        widget.Position = new(0.25f + 5e-6f, 1, 2);
        game.Step();
        Assert.Contains("0.25", Texts());
        widget.Position = new(0.5f, 1, 2);
        game.Step();
        Assert.Contains("0.5", Texts());
    });
}
