/*
 * Plays random input until the launch has run its planned game seconds or the game asks to quit.
 * PlayInputs rolls one input at a time, hands it to the game, steps some frames and, once 40 to
 * 100 game seconds have gone by, returns to the main menu. The loop can end only because stepped
 * frames add to GameSeconds through AfterFrame, so that handler must be set first. The choices are
 * drawn from _dice, so adding, dropping or reordering a draw changes the later inputs of a seed.
 */
using Pellory.Engine.Input;

namespace Pellory.Playtesting;

// The inputs, each picked by the dice, with a few frames after each as a player's hand takes time.
internal sealed partial class SoakPlayer
{
    private const int LeastFramesBetween = 3, MostFramesBetween = 40;
    private const float LeastSecondsHome = 40, MostSecondsHome = 100;

    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private void PlayInputs()
    {
        double nextHome = NextHomeCheck();
        while (_report.GameSeconds < plan.Seconds && !GameLoop.QuitRequested)
        {
            PlayOne(_dice.Next(100));
            // The upper bound of Next is exclusive, so this is 3 to 39 frames.
            game.Step(_dice.Next(LeastFramesBetween, MostFramesBetween));
            if (_report.GameSeconds < nextHome) continue;
            ReturnHome();
            nextHome = NextHomeCheck();
        }
        if (GameLoop.QuitRequested) Note("the game asked to quit");
    }

    private double NextHomeCheck() => _report.GameSeconds + LeastSecondsHome + _dice.NextDouble() * (MostSecondsHome - LeastSecondsHome);

    // Out of a hundred.
    private void PlayOne(int roll)
    {
        // The bounds are cumulative, so a share is the gap from the bound before: 45 for buttons,
        // 9 for points, 16 for swipes, and the 11 from 89 up for idling.
        if (roll < 45) TapButton();
        else if (roll < 54) TapPoint();
        else if (roll < 70) Swipe();
        else if (roll < 78) Back();
        else if (roll < 81) LoseFocus();
        else if (roll < 85) LongFrame();
        else if (roll < 89) JumpClock();
        else Idle();
    }

    private void TapButton()
    {
        var buttons = Playtest.ButtonsWithinReach();
        if (buttons.Count == 0)
        {
            TapPoint();
            return;
        }
        var (button, point) = buttons[_dice.Next(buttons.Count)];
        Input($"tap \"{button.Name}\" at {Shown(point)}");
        game.TapAt(point);
    }

    private void TapPoint()
    {
        var point = new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Display.Size;
        Input($"tap at {Shown(point)}");
        game.TapAt(point);
    }

    private void Swipe()
    {
        var direction = Directions[_dice.Next(Directions.Length)];
        Input($"swipe {Shown(direction)}");
        game.Swipe(direction);
    }

    private void Back()
    {
        Input("back key");
        game.Press(Key.Escape);
    }

    private void LoseFocus()
    {
        int frames = _dice.Next(1, 120);
        Input($"lose focus for {frames} frames");
        GameLoop.SetFocus(false);
        game.Step(frames);
        GameLoop.SetFocus(true);
    }

    private void LongFrame()
    {
        float seconds = 0.5f + _dice.NextSingle() * 2.5f;
        Input($"a frame of {seconds:0.00} s");
        float usual = game.FrameSeconds;
        game.FrameSeconds = seconds;
        // AfterFrame reads FrameSeconds, so the long frame counts in full as game time; the usual
        // length comes back even when Step throws.
        try
        {
            game.Step();
        }
        finally
        {
            game.FrameSeconds = usual;
        }
    }

    private void JumpClock()
    {
        // One time in four the clock goes on by 1 to 3 days, otherwise by 1 to 23 hours.
        // CheckDailyClaims takes its day from the same calendar.
        var jump = _dice.Next(4) == 0 ? TimeSpan.FromDays(_dice.Next(1, 4)) : TimeSpan.FromHours(_dice.Next(1, 24));
        Input($"clock forward {jump}");
        game.Calendar.Advance(jump);
        _report.ClockJumps++;
    }

    private void Idle()
    {
        int frames = _dice.Next(30, 300);
        Input($"wait {frames} frames");
        game.Step(frames);
    }

    private void Input(string what)
    {
        _report.Inputs++;
        Note(what);
    }

    private static string Shown(Vector2 point) => $"({point.X:0}, {point.Y:0})";
}
