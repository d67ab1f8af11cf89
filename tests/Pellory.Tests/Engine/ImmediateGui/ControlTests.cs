/*
 * Checks the immediate controls by showing a small GUI function, driving the mouse over it and
 * looking at what the function stored. The function runs again and again, so results live in
 * captured variables: rectangles are overwritten on each run, while clicks and changes are
 * gathered. Rectangles read inside an area count from its corner, but the mouse works in screen
 * positions.
 */
using Pellory.Engine.ImmediateGui;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Engine.ImmediateGui;

public sealed class ControlTests
{
    [Fact]
    public void A_button_clicks_once_for_a_press_and_a_release_both_on_it() => Playtest.Launch(static game =>
    {
        int clicks = 0;
        game.ShowGui(() => clicks += Gui.Button(new Rect(10, 10, 100, 30), "Go") ? 1 : 0);

        game.ClickAt(50, 20);
        Assert.Equal(1, clicks);
        // One drag only presses on the button and the other only releases on it, so neither
        // counts. The extra steps show that no click arrives late.
        game.Drag(At(50, 20), At(300, 300));
        game.Drag(At(300, 300), At(50, 20));
        game.Step(3);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Rows_and_columns_place_controls_and_a_toggle_flips_on_a_click() => Playtest.Launch(static game =>
    {
        bool ticked = false, changed = false;
        List<Rect> rects = [];
        game.ShowGui(() =>
        {
            // Each run adds four rectangles, so the list is emptied first and the indices below
            // stay right.
            rects.Clear();
            Gui.BeginArea(new Rect(20, 20, 300, 200));
            Gui.Label("Top");
            rects.Add(Gui.LastRect);
            Gui.BeginHorizontal();
            Gui.Button("-", width: 20, height: 20);
            rects.Add(Gui.LastRect);
            ticked = Gui.Toggle(ticked, " Test");
            rects.Add(Gui.LastRect);
            Gui.EndHorizontal();
            Gui.Space(16);
            Gui.Button("Wide");
            rects.Add(Gui.LastRect);
            Gui.EndArea();
            changed |= Gui.Changed;
        });

        var (top, minus, toggle, wide) = (rects[0], rects[1], rects[2], rects[3]);
        Assert.Equal((0, 0, 300), (top.X, top.Y, top.Width));
        // Neighbours lie 4 apart, down the area as well as along the row.
        Assert.Equal(new Rect(0, top.YMax + 4, 20, 20), minus);
        Assert.Equal((minus.XMax + 4, minus.Y), (toggle.X, toggle.Y));
        Assert.InRange(toggle.Width, 40, 120);
        Assert.Equal((0, 300), (wide.X, wide.Width));
        // Space adds its 16 to a single gap of 4; it does not get a gap on both sides.
        Assert.Equal(toggle.YMax + 16 + 4, wide.Y);

        // The area starts at (20, 20), which turns the toggle's place into a screen position.
        game.ClickAt(20 + toggle.Centre.X, 20 + toggle.Centre.Y);
        Assert.True(ticked && changed);
        // This click lands on the end of the text, so the label belongs to the toggle and flips it
        // back.
        game.ClickAt(20 + toggle.XMax - 2, 20 + toggle.Centre.Y);
        Assert.False(ticked);
    });

    [Fact]
    public void Text_too_long_for_the_rest_of_a_row_wraps_inside_it_and_short_text_keeps_its_width() => Playtest.Launch(static game =>
    {
        const string Long = "Coin Curve (0.00, 0.50, -9.73) and on past the panel";
        float roomBefore = 0, roomAfter = 0, shortWidth = 0;
        Rect wrapped = default, plain = default;
        game.ShowGui(() =>
        {
            Gui.BeginArea(new Rect(0, 0, 200, 200));
            Gui.BeginHorizontal();
            Gui.Space(40);
            roomBefore = Gui.RoomLeft;
            Gui.Label(Long);
            wrapped = Gui.LastRect;
            roomAfter = Gui.RoomLeft;
            Gui.EndHorizontal();
            Gui.BeginHorizontal();
            Gui.Label("Short");
            plain = Gui.LastRect;
            shortWidth = Gui.WidthOf("Short");
            Gui.EndHorizontal();
            Gui.EndArea();
        });

        // Space takes exactly 40 and no gap after it, leaving 160 for the text.
        Assert.Equal(200 - 40, roomBefore);
        // The long text fills the row to the area's edge, which is why no room is left after it.
        Assert.Equal((40f, 200f), (wrapped.X, wrapped.XMax));
        Assert.True(wrapped.Height > plain.Height * 1.5f, "the long text takes more than one line");
        Assert.Equal(0, roomAfter);
        // In a row a label is as wide as its text, unlike the label set straight into an area
        // above, which fills the width.
        Assert.Equal(shortWidth, plain.Width);
    });

    [Fact]
    public void A_selection_grid_picks_the_cell_clicked() => Playtest.Launch(static game =>
    {
        int picked = 0;
        List<bool> changes = [];
        game.ShowGui(() =>
        {
            Gui.BeginArea(new Rect(0, 0, 200, 200));
            picked = Gui.SelectionGrid(picked, ["A", "B", "C", "D", "E"], columns: 2);
            Gui.EndArea();
            if (Gui.Changed) changes.Add(true);
        });

        // The right column of the second row is 1 * 2 + 1 = 3.
        game.ClickAt(150, 30);
        Assert.Equal(3, picked);
        game.ClickAt(50, 55);
        Assert.Equal(4, picked);
        // Five cells leave the third row's right place empty, so a click there keeps the choice at
        // 4 and reports no change.
        game.ClickAt(150, 55);
        Assert.Equal((4, 2), (picked, changes.Count));
    });

    [Fact]
    public void The_pointer_is_over_the_gui_on_panels_and_controls_only() => Playtest.Launch(static game =>
    {
        game.ShowGui(() =>
        {
            // An area with a box skin counts over its whole rectangle, even with nothing in it.
            // Its right edge is outside: 99.5 is over it and 100 is not.
            Gui.BeginArea(new Rect(0, 0, 100, 400), Gui.Skin.Box);
            Gui.EndArea();
            // A label alone lets the pointer through, unlike the button below it.
            Gui.Label(new Rect(200, 0, 100, 30), "Status");
            Gui.Button(new Rect(200, 100, 100, 30), "Play");
        });

        (float X, float Y, bool Over)[] cases = [(50, 300, true), (150, 300, false), (250, 10, false), (250, 110, true), (99.5f, 399.5f, true), (100, 10, false)];
        foreach (var (x, y, over) in cases)
        {
            game.MoveMouse(At(x, y));
            Assert.True(over == Gui.PointerOverGui, $"At ({x}, {y})");
        }
    });
}
