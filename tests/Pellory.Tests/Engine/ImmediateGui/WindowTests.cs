/*
 * Drives one draggable window that lies exactly over a button and checks which of them gets each
 * click. The callback draws the button before the window, so drawing order alone would favour the
 * button. It also stores the rectangle that the window returns, which carries each drag over to
 * the next frame.
 */
using Pellory.Engine.ImmediateGui;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Engine.ImmediateGui;

public sealed class WindowTests
{
    [Fact]
    public void A_window_drags_by_its_strip_stays_on_the_screen_and_takes_clicks_before_what_lies_under_it() => Playtest.Launch(static game =>
    {
        var rect = new Rect(100, 100, 200, 150);
        List<string> clicks = [];
        game.ShowGui(() =>
        {
            if (Gui.Button(new Rect(100, 100, 200, 150), "Under")) clicks.Add("Under");
            rect = Gui.Window(0, rect, _ =>
            {
                Gui.DragWindow(new Rect(0, 0, 175, 28));
                if (Gui.Button("Inside")) clicks.Add("Inside");
            }, "Title");
        });

        game.ClickAt(150, 145);
        game.ClickAt(150, 110);
        Assert.Equal(["Inside"], clicks);
        game.Drag(At(150, 110), At(250, 160));
        Assert.Equal(new Rect(200, 150, 200, 150), rect);
        // Starts 50 below the window's top, beneath the 28 high strip, so the window stays put.
        game.Drag(At(250, 200), At(100, 100));
        Assert.Equal(new(200, 150), rect.Position);
        game.Drag(At(250, 160), At(2000, -500));
        Assert.Equal(new(Display.Width - 200, 0), rect.Position);
        // The window has left this spot, so the button gets its first click.
        game.ClickAt(110, 110);
        Assert.Equal(["Inside", "Under"], clicks);

        game.MoveMouse(At(Display.Width - 10, 140));
        Assert.True(Gui.PointerOverGui);
        game.MoveMouse(At(Display.Width - 10, 160));
        Assert.False(Gui.PointerOverGui);
    });
}
