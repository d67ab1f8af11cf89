using Pellory.Game.Foundation.Audio;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Platform.Consent;

namespace Pellory.Game.Menus.Stack;

/// <summary>A screen whose panels slide in and out, and whose buttons wait until they have.</summary>
public abstract class SlidingMenu : IMenu
{
    private Routine? _animation;

    /// <summary>Its slide time is the length of both animations.</summary>
    public required UIPopup mainPanelAnimation { get; init; }

    /// <summary>Stopping the screen's routines clears it, and drops the finish action.</summary>
    public bool _animating => _animation is { IsRunning: true };

    protected bool IsBusy => _animating || ConsentForm.Showing;

    /// <summary>However the screen was left, it slides in afresh the next time.</summary>
    public override void Hide()
    {
        mainPanelAnimation.ResetToHide();
        base.Hide();
    }

    public void AnimatedShow(Action? finishAction = null)
    {
        SlideIn();
        Animate(mainPanelAnimation.speed, finishAction);
    }

    public void AnimatedHide(Action? finishAction = null)
    {
        SlideOut();
        Animate(mainPanelAnimation.speed, finishAction);
    }

    /// <summary>What most buttons do: <see cref="AnimatedHide"/>, unless the screen <see cref="IsBusy"/>.</summary>
    protected void Leave(Action finishAction)
    {
        if (!IsBusy) AnimatedHide(finishAction);
    }

    /// <summary>Takes this screen off the stack, unless a tab has put another screen there while it slid out.</summary>
    protected void PopIfOnTop()
    {
        if (MenuManager.Top == this) MenuManager.PopMenu();
    }

    protected virtual void SlideIn() => mainPanelAnimation.Show();

    protected virtual void SlideOut()
    {
        AudioManager.PlaySound("Menu Back");
        mainPanelAnimation.Hide();
    }

    /// <summary>Sets <see cref="_animating"/> for so long, and then runs the action.</summary>
    protected void Animate(float seconds, Action? finishAction = null) => Animate([Wait.Seconds(seconds)], finishAction);

    protected void Animate(IEnumerable<Wait> steps, Action? finishAction = null)
    {
        var animation = _animation = Run(steps);
        if (finishAction is not null) Run(Finish(animation, finishAction));
    }

    private static IEnumerable<Wait> Finish(Routine animation, Action finishAction)
    {
        yield return Wait.For(animation);
        finishAction();
    }
}
