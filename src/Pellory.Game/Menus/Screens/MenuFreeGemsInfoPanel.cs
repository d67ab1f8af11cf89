using Pellory.Engine.Animation;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Hud;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Menus.Screens;

/// <summary>Explains free gems, and gives a few the first time its button is pressed on this installation.</summary>
public sealed class MenuFreeGemsInfoPanel : IMenu
{
    public const int GiftGems = 5;

    private const string AwardedKey = "AwardedSaveMe";
    private const string ScreenEvent = "Free_Gems_info";
    private const float GrowSeconds = 0.75f;
    private const float GrowFrom = 0.25f;

    private bool m_Animating;
    private Routine? _grow;

    /// <summary>Grows in when the panel shows.</summary>
    public required SceneObject ScaleParent { get; init; }

    public required ButtonEventHandler ButtonGetFreeGems { get; init; }

    public override void Show()
    {
        base.Show();
        FirebaseAnalytics.LogScreenEvent(ScreenEvent);
        // Shown again while it still grows, the grow starts over, and only the new one wakes the button.
        _grow?.Stop();
        _grow = Run(GrowIn());
    }

    public void ButtonGetFreeGemsOnClick(object sender, EventArgs? arguments)
    {
        if (m_Animating || Awarded) return;
        Preferences.SetInt(AwardedKey, 1);
        SaveData.Gems += GiftGems;
        SaveData.SaveAll();
        AudioManager.PlaySound("Menu Back");
        MenuManager.PopMenu();
    }

    public void BackButtonOnClick(object sender, EventArgs? arguments) => ButtonGetFreeGemsOnClick(sender, arguments);

    protected override void Started() => ButtonGetFreeGems.onTouchUpInside += ButtonGetFreeGemsOnClick;

    // Stays set once given, across updates and reinstalls that keep the preferences.
    private static bool Awarded => Preferences.GetInt(AwardedKey) != 0;

    // The tween plays in real time, and the button wakes when it ends.
    private IEnumerable<Wait> GrowIn()
    {
        m_Animating = true;
        ScaleParent.LocalScale = new(GrowFrom);
        ScaleParent.TweenScale(Vector3.One, GrowSeconds, Ease.InOut);
        yield return Wait.RealSeconds(GrowSeconds);
        m_Animating = false;
    }
}
