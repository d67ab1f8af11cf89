using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Menus.Screens;

/// <summary>A small popup outside the stack, which may be declined.</summary>
/// <remarks>Its object also carries its <see cref="UIPopup"/>.</remarks>
public abstract class Question : Component
{
    public required Button noThanksButton { get; init; }

    public UIPopup Slide => Owner.Require<UIPopup>();

    public void Show() => Slide.Show();

    public void NoThanksClick() => Run(AnimatedHide());

    public IEnumerable<Wait> AnimatedHide()
    {
        Slide.Hide();
        yield return Wait.Seconds(Slide.speed);
        if (!Slide.IsShowing) Vanish();
    }

    protected override void Started() => noThanksButton.Clicked += NoThanksClick;

    protected void Vanish()
    {
        Slide.ResetToHide();
        Owner.Active = false;
    }
}
