/*
 * Checks which element a tap reaches, what counts as a click, and which looks a button goes
 * through. Clicks and pointer events are written to lists in the order they happen, and the whole
 * list is compared at the end, so an extra click fails a test as much as a missing one. Patches
 * are 400 units wide and centred unless moved, so points within 200 of the middle hit them.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using static Pellory.Tests.Engine.UI.Mockup;

namespace Pellory.Tests.Engine.UI;

public sealed class ButtonTests
{
    [Fact]
    public void The_topmost_element_that_takes_input_blocks_the_rest() => Playtest.Launch(static game =>
    {
        List<string> clicks = [];
        var popup = Button(UICanvas.Create(sortOrder: 1), "Popup", clicks);
        var canvas = UICanvas.Create();
        Button(canvas, "Under", clicks);
        Patch(Button(canvas, "Over", clicks).Owner, "Icon");
        var fade = Patch(canvas, "Fade");

        // The popup takes the first tap, and still blocks the second when it can't be clicked. The
        // fade stops the third. The fourth passes through it to the icon, and so clicks "Over",
        // the button that holds the icon.
        game.TapAt(At(0, 0));
        popup.Interactable = false;
        game.TapAt(At(0, 0));
        popup.Owner.Active = false;
        game.TapAt(At(0, 0));
        fade.IgnoresInput = true;
        game.TapAt(At(0, 0));
        Assert.Equal(["Popup", "Over"], clicks);
    });

    [Fact]
    public void A_click_needs_a_real_press_and_release_on_the_button() => Playtest.Launch(static game =>
    {
        List<string> story = [];
        Button(UICanvas.Create(), "click", story).Owner.Add(new PointerEvents { Down = _ => story.Add("down"), Up = _ => story.Add("up") });

        game.Press(Key.Space);
        Assert.False(UIInput.IsOverUI(-1));
        // The press starts outside the button, so the button hears nothing, not even the release.
        game.Drag(At(0, 900), At(0, 0));
        Assert.Empty(story);

        game.Drag(At(0, 0), At(0, 900));
        InputQueue.Finger(1, TouchPhase.Began, At(0, 0));
        game.Step();
        Assert.True(UIInput.IsOverUI(1));
        // Losing focus ends the touch: the button gets its "up" but no click.
        GameLoop.SetFocus(false);
        game.Step();
        // The finger moves but stays on the button, so this is the one real click.
        game.Drag(At(0, 0), At(100, 0));
        Assert.Equal(["down", "up", "down", "up", "down", "up", "click"], story);
    });

    [Fact]
    public void A_button_shows_each_look_and_outlives_a_failing_handler() => Playtest.Launch(static game =>
    {
        List<ControlLook> looks = [];
        var button = Patch(UICanvas.Create()).Owner
            .Add(new Button { LookChanged = looks.Add, Clicked = () => throw new FormatException() });

        game.MoveMouse(At(0, 0));
        Assert.IsType<FormatException>(game.ExpectFault(() => game.Tap(button)));
        button.Interactable = false;
        game.Tap(button);
        // The look goes back to Hover although the handler threw, and the tap on the disabled
        // button adds nothing.
        Assert.Equal([ControlLook.Normal, ControlLook.Hover, ControlLook.Pressed, ControlLook.Hover, ControlLook.Disabled], looks);
    });

    [Fact]
    public void A_script_reaches_only_what_a_player_could() => Playtest.Launch(static game =>
    {
        List<string> clicks = [];
        var canvas = UICanvas.Create();
        var button = Button(canvas, "Buy", clicks).Owner;
        new UIRect("Text", button) { Inset = 0 }.Add(new Label { Text = "<size=80>Shield" });
        string Failure() => Assert.Throws<PlaytestException>(() => game.Tap("Shield")).Message;

        game.WaitForText("Shield");
        // The label is found by its text without the tag, and the tap on it clicks the button
        // around it.
        game.Tap("Shield");
        game.Tap("Buy");
        Assert.Equal(2, clicks.Count);

        Patch(canvas, "Dim");
        Assert.Contains("covered by \"Dim\"", Failure());
        button.LocalPosition = new(2000, 0, 0);
        Assert.Contains("off screen", Failure());
        Assert.False(game.Sees("Shield"));
        button.Active = false;
        // The button is still off screen as well, but being hidden is the reason given.
        Assert.Contains("hidden", Failure());
    });
}
