/*
 * Feeds raw mouse, finger, key and wheel events into the input queue and checks the touches,
 * pointer and keyboard state that come out frame by frame. Some tests fill InputQueue directly and
 * then advance with NextTouches, which matters where several events arrive before one frame;
 * others use the playtest's gestures, which run frames themselves. The state read from
 * Touchscreen, Pointer and Keyboard belongs to the latest frame, so the order of steps and
 * assertions is part of each test.
 */
using Pellory.Engine.Input;
using static Pellory.Engine.Input.TouchPhase;

namespace Pellory.Tests.Engine.Input;

public sealed class InputTests
{
    private static readonly Vector2 Spot = new(100, 200);

    /// <summary>
    /// All twenty events are queued before the first frame, yet a press and its release never share
    /// one: the clicks spread over twenty frames. Being quick and on one spot, they count up as
    /// taps from 1 to 10.
    /// </summary>
    [Fact]
    public void Ten_clicks_within_one_frame_each_begin_and_then_end() => Playtest.Launch(static game =>
    {
        for (int click = 0; click < 10; click++)
        {
            InputQueue.MouseButton(down: true, Spot);
            InputQueue.MouseButton(down: false, Spot);
        }

        for (int click = 1; click <= 10; click++)
        {
            Assert.Equal([new(Touch.MouseFinger, Began, Spot, TapCount: click)], NextTouches(game));
            Assert.True(Pointer.WasPressed && Pointer.IsHeld);
            Assert.Equal([new(Touch.MouseFinger, Ended, Spot, TapCount: click)], NextTouches(game));
            Assert.True(Pointer.WasReleased && !Pointer.IsHeld);
        }
        Assert.Empty(NextTouches(game));
    });

    /// <summary>
    /// Both limits must hold for a count of 2: half a second is too late and 200 pixels too far,
    /// and either one starts again at 1. The case travels as a tuple because a static lambda cannot
    /// capture the parameters.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5, 2)]
    [InlineData(0.5f, 5, 1)]
    [InlineData(0.1f, 200, 1)]
    public void A_tap_is_a_second_tap_only_soon_after_and_near_the_first(float seconds, float pixels, int count) =>
        Playtest.Launch((seconds, pixels, count), static (game, c) =>
        {
            game.TapAt(Spot);
            game.Wait(c.seconds);
            game.TapAt(Spot + new Vector2(c.pixels, 0));

            Assert.Equal(c.count, Touchscreen.Touches[0].TapCount);
        });

    [Fact]
    public void A_press_where_a_swipe_has_just_ended_is_a_first_tap() => Playtest.Launch(static game =>
    {
        // The swipe ends exactly where the tap follows, so time and distance alone would make it a
        // second tap.
        game.Drag(Spot + new Vector2(200, 0), Spot);
        game.TapAt(Spot);

        Assert.Equal(1, Touchscreen.Touches[0].TapCount);
    });

    [Fact]
    public void Two_fingers_keep_their_order_and_the_moves_of_a_frame_add_up() => Playtest.Launch(static game =>
    {
        InputQueue.Finger(2, Began, Spot);
        InputQueue.Finger(1, Began, new(300, 300));
        Assert.Equal([new(2, Began, Spot), new(1, Began, new(300, 300))], NextTouches(game));

        InputQueue.Finger(1, Moved, new(310, 300));
        InputQueue.Finger(1, Moved, new(310, 330));
        // Finger 2 stays first because it landed first, whatever its number. The two moves of
        // finger 1, 10 across and then 30 up, merge into one touch with their sum as its delta,
        // and the pointer keeps following finger 2.
        Assert.Equal([new(2, Stationary, Spot), new(1, Moved, new(310, 330), Delta: new(10, 30))], NextTouches(game));
        Assert.Equal(Spot, Pointer.Position);
    });

    [Theory]
    [InlineData(Key.Left, Key.A, -1, 0)]
    [InlineData(Key.Right, Key.D, 1, 0)]
    [InlineData(Key.Up, Key.W, 0, 1)]
    [InlineData(Key.Down, Key.S, 0, -1)]
    public void Arrows_and_letters_are_swipes_that_press_nothing(Key arrow, Key letter, int x, int y) =>
        Playtest.Launch((keys: new[] { arrow, letter }, x, y), static (game, c) =>
        {
            foreach (var key in c.keys)
            {
                game.Press(key);

                var touches = Touchscreen.Touches.ToArray();
                Assert.Equal([Began, Ended], touches.Select(touch => touch.Phase));
                // Only the direction counts, so the swipe is reduced to length 1; up is positive
                // y.
                Assert.Equal(new(c.x, c.y), Vector2.Normalize(touches[1].Position - touches[0].Position));
                Assert.False(Pointer.WasPressed || Pointer.WasReleased);
            }
        });

    [Fact]
    public void Space_is_a_double_tap_and_each_quick_escape_gets_its_own_frame() => Playtest.Launch(static game =>
    {
        game.Press(Key.Space);
        Assert.Equal([1, 1, 2, 2], Touchscreen.Touches.ToArray().Select(touch => touch.TapCount));
        Assert.False(Pointer.WasPressed);

        // Down, up and down again are queued at once. The second press waits for a frame of its
        // own, and the third frame reports none although the key is still down.
        InputQueue.KeyDown(Key.Escape);
        InputQueue.KeyUp(Key.Escape);
        InputQueue.KeyDown(Key.Escape);
        foreach (bool pressed in new[] { true, true, false })
        {
            Assert.Empty(NextTouches(game));
            Assert.Equal(pressed, Keyboard.WasPressed(Key.Escape));
        }
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-3)]
    public void The_wheel_is_a_pinch_for_one_frame(int notches) => Playtest.Launch(notches, static (game, notches) =>
    {
        game.TurnWheel(notches);

        var (a, b) = (Touchscreen.Touches[0], Touchscreen.Touches[1]);
        // Position minus Delta is where a finger was a frame ago, so this is the growth of the
        // gap: positive for notches above zero, negative below.
        float spread = Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        Assert.Equal((Math.Sign(notches), notches), (Math.Sign(spread), (int)Pointer.Wheel));
        Assert.Empty(NextTouches(game));
        Assert.Equal(0, Pointer.Wheel);
    });

    [Fact]
    public void Losing_focus_cancels_what_is_held_and_the_late_release_is_no_tap() => Playtest.Launch(static game =>
    {
        InputQueue.KeyDown(Key.Escape);
        InputQueue.MouseButton(down: true, Spot);
        // Focus goes while the press is still queued, so the touch begins in one frame and is
        // cancelled in the next. The release that comes after finds nothing to end and adds no
        // touch.
        GameLoop.SetFocus(false);
        InputQueue.MouseButton(down: false, Spot);

        Assert.Equal(Began, NextTouches(game).Single().Phase);
        Assert.Equal(Canceled, NextTouches(game).Single().Phase);
        Assert.Empty(NextTouches(game));
        Assert.False(Keyboard.IsHeld(Key.Escape) || Pointer.IsHeld);
    });

    [Fact]
    public void Typing_keeps_its_order_and_a_held_key_repeats_without_being_pressed_again() => Playtest.Launch(static game =>
    {
        InputQueue.KeyDown(Key.Backspace);
        InputQueue.TextTyped("ab");
        InputQueue.KeyRepeated(Key.Backspace);
        // Delete was never pressed down, so its repeat is dropped from the list below.
        InputQueue.KeyRepeated(Key.Delete);
        game.Step();
        Assert.Equal([new(Key.Backspace), new(default, "ab"), new(Key.Backspace)], Keyboard.Typed.ToArray());
        Assert.True(Keyboard.WasPressed(Key.Backspace));

        InputQueue.KeyRepeated(Key.Backspace);
        game.Step();
        Assert.Equal([new Keystroke(Key.Backspace)], Keyboard.Typed.ToArray());
        Assert.False(Keyboard.WasPressed(Key.Backspace));
    });

    /// <summary>
    /// Runs one frame and copies its touches, so the result can be compared as an array.
    /// </summary>
    private static Touch[] NextTouches(Playtest game)
    {
        game.Step();
        return Touchscreen.Touches.ToArray();
    }
}
