using Pellory.Engine.UI;

namespace Pellory.Game.Platform.Consent;

/// <summary>A button for one year or month of an age picker.</summary>
/// <remarks>It has no effect.</remarks>
public sealed class AgeVerificationButton : Component
{
    public required AgeVerificationMenu ageVerificationManager { get; init; }

    public required Image BG { get; init; }

    public required Button button { get; init; }

    public bool year { get; init; }

    public int val { get; init; }

    public void ButtonClick(int value) { }

    protected override void Started() => button.Clicked = () => ButtonClick(val);
}
