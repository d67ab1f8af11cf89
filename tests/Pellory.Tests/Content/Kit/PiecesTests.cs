/*
 * Checks the building blocks of the menus on a bare canvas: where a place puts its element, how
 * buttons take taps, how pieces grow with their text, and how a bar is drawn. Layout is read from
 * the element tree, and the bar's shape from the colours on the screen.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Tests.Engine.UI;

namespace Pellory.Tests.Content.Kit;

public sealed class PiecesTests
{
    [Fact]
    public void Places_are_measured_inwards_from_the_edges_that_they_name() => Playtest.Launch(static game =>
    {
        var canvas = UICanvas.Create();
        (Place Place, Vector2 Middle)[] cases =
        [
            (At.TopLeft(20, 80, 200, 400), new(-600, 1000)),
            (At.BottomRight(20, 80, 200), new(600, -1100)),
            (At.Point(20, 80, 200).Moved(100, 100), new(-600, 1100)),
            (At.Fill(200, 400, 0, 0), new(100, -200)),
        ];

        // Positions count from the canvas centre with y upwards. The top left case has its centre
        // 20 + 100 in from x = -720 and 80 + 200 down from y = 1280, which gives (-600, 1000).
        Assert.All(cases, c => Assert.Equal(c.Middle, canvas.AddGroup("Group", c.Place).Position.AsVector2()));
    });

    [Fact]
    public void A_dim_blocks_what_is_under_it_and_a_tapped_button_springs_back() => Playtest.Launch(static game =>
    {
        int clicks = 0;
        var canvas = UICanvas.Create();
        canvas.AddButton(At.Top(0, 400, 144), "Under", Tone.Blue);
        canvas.AddDim();
        var button = canvas.AddPanel(At.Centre(1000)).AddButton(At.Centre(400, 144), "Over", Tone.Green).OnClick(() => clicks++);

        game.Tap("Over");
        // Gives the button time to spring back, as its scale is compared with exactly one below.
        game.Wait(0.3f);

        Assert.False(game.CanTap("Under"));
        Assert.Equal((1, Vector3.One), (clicks, button.Face.WorldScale));
    });

    [Fact]
    public void Pieces_make_room_for_a_text_that_grows() => Playtest.Launch(static game =>
    {
        var button = UICanvas.Create().AddPriceButton(At.Centre(416, 144), "5");
        var badge = button.Rect.AddBadge("1");

        (button.Caption.Text, badge.Label.Text) = ("100,000", "1234");
        // The new sizes are only worked out in a step, so measuring before it would read the old
        // layout.
        game.Step();

        float iconEnd = button.Icon.Owner.Position.X + button.Icon.Rect.Size.X / 2;
        Assert.InRange(button.Caption.Owner.Position.X + button.Caption.TextArea.Min.X - iconEnd, 1, 32);
        Assert.True(badge.Rect.Size.X > badge.Label.TextSize.X);
    });

    [Fact]
    public void A_partly_filled_bar_has_a_round_end() => Playtest.Launch(static game =>
    {
        UICanvas.Create().AddBar(At.Centre(1200, 216), Tone.Green, share: 0.5f);

        // At half share the fill ends at x = 0. Just inside it the middle is green but the corner
        // at y = 88 is not, which only a rounded end gives.
        Assert.Equal((true, false, false), (IsGreen(-12, 0), IsGreen(-12, 88), IsGreen(12, 0)));

        static bool IsGreen(float x, float y) => Mockup.ColorAt(Mockup.At(x, y)).Green > 128;
    });
}
