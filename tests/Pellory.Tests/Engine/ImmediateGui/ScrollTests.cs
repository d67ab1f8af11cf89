/*
 * Checks scrolling through what the mouse does to the stored position and to the buttons in view.
 * Button i starts at 26 * i in the content, and the position can go no further than 516 - 100 =
 * 416.
 */
using Pellory.Engine.ImmediateGui;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Engine.ImmediateGui;

public sealed class ScrollTests
{
    // Twenty buttons 22 high, 4 apart: 516 pixels of content in a view 100 high.
    [Fact]
    public void A_scroll_view_scrolls_by_wheel_and_bar_and_hides_what_is_out_of_it() => Playtest.Launch(static game =>
    {
        var scroll = Vector2.Zero;
        List<int> clicks = [];
        game.ShowGui(() =>
        {
            Gui.BeginArea(new Rect(0, 0, 200, 100));
            scroll = Gui.BeginScrollView(scroll);
            for (int i = 0; i < 20; i++)
            {
                if (Gui.Button("Item " + i)) clicks.Add(i);
            }
            Gui.EndScrollView();
            Gui.EndArea();
        });

        // Item 5 would lie here, at 130 to 152, but the view ends at 100, so the click must not
        // reach it.
        game.ClickAt(50, 140);
        game.ClickAt(50, 60);
        Assert.Equal([2], clicks);
        Assert.Equal(["Item 0", "Item 1", "Item 2", "Item 3"], Texts());

        game.MoveMouse(At(50, 50));
        game.TurnWheel(-1);
        Assert.Equal(new(0, 40), scroll);
        // Scrolled by 40, a click at 15 falls on 55 in the content, inside Item 2 at 52 to 74.
        game.ClickAt(50, 15);
        Assert.Equal([2, 2], clicks);

        // The drag goes far past the end of the bar, and the position stops at 416, where Item 16
        // begins.
        game.Drag(At(195, 10), At(195, 400));
        Assert.Equal(new(0, 416), scroll);
        Assert.Equal(["Item 16", "Item 17", "Item 18", "Item 19"], Texts());
        game.ClickAt(50, 95);
        // At the end, turning the wheel further down changes nothing.
        game.TurnWheel(-3);
        Assert.Equal([2, 2, 19], clicks);
        Assert.Equal(416, scroll.Y);
    });

    /// <summary>
    /// The thumb covers 0.1 of the range 1.1, about 27.27 pixels, and can travel 272.73. Dragging
    /// from 60 to 196.36 moves it 136.36, half of that, hence 1.5. Targets of 0 and 400 lie beyond
    /// the track and give the end values.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(196.36f, 1.5f)]
    [InlineData(400, 2)]
    [InlineData(0, 1)]
    public void A_scroll_bar_follows_its_thumb_between_its_ends(float to, float value) => Playtest.Launch((to, value), static (game, c) =>
    {
        // The thumb is a tenth of a track 300 long and is held 10 from its left end; its value runs from 1 to 2.
        float speed = 1;
        // The top value is 2.1 less the thumb's own 0.1, so the speed stops at 2.
        game.ShowGui(() => speed = Gui.HorizontalScrollbar(new Rect(50, 50, 300, 20), speed, 0.1f, 1, 2.1f));

        game.Drag(At(60, 60), At(c.to, 60));
        Assert.Equal(c.value, speed, 0.01f);
    });
}
