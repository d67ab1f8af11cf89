using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;

namespace Pellory.Playtesting;

// The age gate, as a player works it.
public sealed partial class Playtest
{
    /// <summary>Drags the slider's knob to that age.</summary>
    public void SlideToAge(int age)
    {
        var slider = MenuManager.AgeVerificationMenu.ageSlider;
        var track = (UIRect)slider.Owner;
        Drag(slider.Handle!.ScreenCentre, track.LocalToScreen(track.Rect.At(new(age / slider.Max, 0.5f))));
    }

    public void AnswerAgeGate(int age)
    {
        SlideToAge(age);
        Tap(MenuManager.AgeVerificationMenu.continueBtn);
        Settle();
    }
}
