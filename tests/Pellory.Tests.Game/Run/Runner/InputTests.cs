/*
 * Checks how InputManager turns touches into swipe, tap and double tap events. Listen opens a
 * scene with a camera and the manager and writes the three events to one list, so the list also
 * shows their order. Touches come from the Playtest helpers or, for two fingers at once, straight
 * from InputQueue.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Run.Runner;

namespace Pellory.Tests.Game.Run.Runner;

public sealed class InputTests
{
    private static readonly Vector2 Start = new(200, 300);

    // At this size of screen, 0.08 units at a depth of 2 are 46.4 pixels.
    [Theory]
    [InlineData(47, 0, "Right")]
    [InlineData(-47, 10, "Left")]
    [InlineData(48, 48, "Up")]
    [InlineData(5, -150, "Down")]
    [InlineData(46, 0, "tap")]
    public void A_touch_makes_one_swipe_or_a_tap_however_far_down_the_track(float x, float y, string made) =>
        Playtest.Launch((x, y, made), static (game, c) =>
        {
            var heard = Listen(game);
            // At 20000 a float moves in steps of about 0.002, so a swipe measured in world
            // positions would lose accuracy.
            Camera.Main!.Owner.Position = new(0, 2, 20000);

            game.Drag(Start, Start + new Vector2(c.x, c.y));

            // 47 pixels pass the limit and 46 do not. On an exact diagonal, 48 by 48, the vertical
            // direction wins.
            Assert.Equal([c.made], heard);
        });

    [Fact]
    public void Taps_pair_up_and_those_on_the_UI_are_not_heard() => Playtest.Launch(static game =>
    {
        var heard = Listen(game);
        new UIRect("Button", UICanvas.Create()) { SizeDelta = new(200) }.Add(new Image());
        game.TapAt(Display.Size / 2);
        // Neither this swipe nor the tap on the button appears in the list.
        game.Swipe(Vector2.UnitX);

        foreach (float pause in (float[])[0.15f, 0.15f, 0.3f, 0])
        {
            game.TapAt(Start);
            game.Wait(pause);
        }

        // The second tap follows after 0.15 seconds and completes a pair. The third is as close
        // but cannot pair with a tap already used, and the fourth comes 0.3 seconds later, too
        // late for the third.
        Assert.Equal(["tap", "tap", "double", "tap", "tap"], heard);
    });

    [Fact]
    public void Two_swipes_in_one_frame_are_raised_in_two() => Playtest.Launch(static game =>
    {
        var heard = Listen(game);
        InputQueue.Finger(1, TouchPhase.Began, Start);
        InputQueue.Finger(2, TouchPhase.Began, Start);
        game.Step();
        InputQueue.Finger(1, TouchPhase.Moved, Start + new Vector2(100, 0));
        InputQueue.Finger(2, TouchPhase.Moved, Start + new Vector2(0, 100));

        // Both fingers pass the limit in this frame; the second swipe is held over to the next
        // one, not lost.
        game.Step();
        Assert.Equal(["Right"], heard);
        game.Step();
        Assert.Equal(["Right", "Up"], heard);
    });

    /// <summary>
    /// The scene must be open before InputManager.Instance is used.
    /// </summary>
    private static List<string> Listen(Playtest game)
    {
        game.Open(() => new SceneObject().Add(new Camera()).Owner.Add(new InputManager()));
        List<string> heard = [];
        InputManager.Instance.TouchSwipe += (_, direction) => heard.Add($"{direction}");
        InputManager.Instance.TouchTap += (_, _) => heard.Add("tap");
        InputManager.Instance.TouchDoubleTap += (_, _) => heard.Add("double");
        return heard;
    }
}
