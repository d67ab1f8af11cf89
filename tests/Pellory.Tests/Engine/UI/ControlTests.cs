/*
 * Checks toggles, sliders, drop-downs and scroll areas by touching them as a player would. The
 * tests compare the control's value with what its callbacks, the screen or its neighbours show.
 * Distances matter: the scroll area built at the end shows 1000 units of a content of 3000.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using static Pellory.Tests.Engine.UI.Mockup;

namespace Pellory.Tests.Engine.UI;

public sealed class ControlTests
{
    [Fact]
    public void A_toggle_reports_each_new_value_once() => Playtest.Launch(static game =>
    {
        List<bool> values = [];
        var box = Patch(UICanvas.Create()).Owner;
        var mark = Patch(box).Owner;
        var toggle = box.Add(new Toggle { ShownWhenOn = mark, Changed = values.Add });
        Assert.False(mark.Active);

        game.Tap(toggle);
        Assert.True(mark.Active);
        // The tap already turned it on, so setting true again reports nothing; the quiet change
        // below isn't reported either.
        toggle.Value = true;
        toggle.Value = false;
        toggle.SetQuietly(true);
        Assert.Equal([true, false], values);
    });

    [Fact]
    public void A_slider_follows_the_finger_past_its_ends_even_in_a_scroll_area() => Playtest.Launch(static game =>
    {
        var content = ScrollingList().Content;
        var track = Patch(content, y: 1000);
        var slider = track.Owner.Add(new Slider { Min = 10, Max = 50, Fill = track });

        // The track runs from -200 to 200, so -100 is a quarter of the way: 10 + 0.25 * 40 = 20.
        game.TapAt(At(-100, 0));
        Assert.Equal((20, 0.25f), (MathF.Round(slider.Value, 2), MathF.Round(track.FillAmount, 2)));
        game.Drag(At(0, 0), At(600, 300));
        // The finger left the track at 200, so the value stays at its maximum, and the 300 units
        // upwards did not scroll the content.
        Assert.Equal((50, 0), (slider.Value, content.AnchoredPosition.Y));
    });

    /// <summary>
    /// At -1100 the box is near the lower edge of the screen, where there is hardly room for a list
    /// below it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1100)]
    public void A_drop_down_opens_on_screen_over_everything_and_closes_on_any_tap(float y) => Playtest.Launch(y, static (game, y) =>
    {
        List<string> clicks = [];
        var canvas = UICanvas.Create();
        var rooms = Patch(canvas, "Rooms", y: y, size: 200).Owner;
        var dropdown = rooms.Add(new Dropdown
        {
            Options = [new("Hall"), new("Kitchen"), new("Attic")],
            Caption = new UIRect("Caption", rooms).Add(new Label()),
            BuildRow = (row, option, _) => row.Add(new Label { Text = option.Text }),
        });
        Button(canvas, "Shop", clicks, y: -600);

        game.Tap("Rooms");
        // This point is on "Shop" but beside the box, which ends at 100. The tap only closes the
        // list: it neither picks an option nor clicks the shop.
        game.TapAt(At(180, -600));
        Assert.Equal((false, 0), (dropdown.IsOpen, dropdown.Value));

        game.Tap("Hall");
        game.Tap("Attic");
        // Only the caption is left, which shows that the list has closed.
        Assert.Equal(["Attic"], game.VisibleTexts);
        Assert.Equal((2, 0), (dropdown.Value, clicks.Count));
    });

    [Fact]
    public void A_scroll_area_clips_and_a_drag_in_it_is_no_click() => Playtest.Launch(static game =>
    {
        List<string> clicks = [];
        var list = ScrollingList();
        Button(list.Content, "First", clicks, y: 1000);
        Button(list.Content, "Last", clicks, y: -1300);
        Button(list.Content, "Below", clicks, y: 100);
        // "Below" lies around -900, while the window ends at -500.
        Assert.False(IsPainted(0, -900) || game.CanTap("Below"));

        // Ten units are too few to scroll, so this still counts as a click on "First"; the long
        // drag after it does not.
        game.Drag(At(0, 0), At(0, 10));
        Assert.Equal(0, list.Content.AnchoredPosition.Y);
        game.Drag(At(0, 0), At(50, 300));
        Assert.Equal(["First"], clicks);
        Assert.Equal(300, list.Content.AnchoredPosition.Y, tolerance: 60f);
        game.Wait(2);
        // The content glides on after the release, but stops short of its end at 3000 - 1000 =
        // 2000.
        Assert.InRange(list.Content.AnchoredPosition.Y, 500, 1999);

        game.TurnWheel(-100);
        Assert.Equal(2000, list.Content.AnchoredPosition.Y, tolerance: 0.01f);
        Assert.True(Touchscreen.Touches.IsEmpty, "The wheel pinched as well.");
        game.Tap("Last");
        list.ScrollToStart();
        Assert.Equal(0, list.Content.AnchoredPosition.Length(), tolerance: 0.01f);
    });

    private static ScrollArea ScrollingList()
    {
        // The content hangs from the top of the window, so its middle is 1000 units below the
        // window's. A child at y = 1000 therefore starts in the middle of the screen.
        var window = new UIRect("Window", UICanvas.Create()) { SizeDelta = new(1000) };
        return window.Add(new ScrollArea { Content = new UIRect("Content", window) { Pin = Anchors.Top, SizeDelta = new(1000, 3000) } });
    }
}
