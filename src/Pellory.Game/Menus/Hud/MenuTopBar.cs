/*
 * Shows the saved coin and gem totals in a bar that several screens use in turn. A screen
 * registers through SetMenu and chooses what is visible with SetShouldShow; clicks on the plus
 * buttons then go to that screen. The texts do not follow the save data by themselves, so
 * UpdateCoins or ShowGems has to be called after a change.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Menus.Hud;

/// <summary>The coin and gem counters that the screens share.</summary>
/// <remarks>Its plus buttons reach the screen that was shown last.</remarks>
public sealed class MenuTopBar : Component
{
    private const int MostCoinsAtFullSize = 1_000_000;

    private static readonly Vector3 Squeezed = new(0.9f, 0.9f, 1);

    /// <summary>
    /// Null until a screen registers, and clicks do nothing until then.
    /// </summary>
    private IMenu? _menu;

    public required UIPopup topBar { get; init; }

    public required Label coinsTxt { get; init; }

    public required Label gemsTxt { get; init; }

    /// <summary>For coins, then for gems.</summary>
    public required SceneObject[] plusBtns { get; init; }

    public required SceneObject gems { get; init; }

    public bool IsShowing => topBar.IsShowing;

    public void SetMenu(IMenu menu) => _menu = menu;

    public void SetShouldShow(bool showTopBar, bool showPlusBtns)
    {
        DisplayTopBar(showTopBar);
        DisplayPlusButtons(showPlusBtns);
        ShowGems();
    }

    public void DisplayTopBar(bool value)
    {
        // Popup serves for both showing and hiding, so it is called only when the bar is not yet
        // in the wanted state.
        if (IsShowing != value) topBar.Popup();
    }

    public void DisplayPlusButtons(bool value)
    {
        foreach (var button in plusBtns) button.Active = value;
    }

    public void UpdateCoins()
    {
        coinsTxt.Text = SaveData.Coins.ToString(CultureInfo.InvariantCulture);
        // Exactly 1,000,000 coins still show at full size; one more squeezes the text to 90
        // percent.
        coinsTxt.Owner.LocalScale = SaveData.Coins > MostCoinsAtFullSize ? Squeezed : Vector3.One;
    }

    public void ShowGems()
    {
        gems.Active = true;
        gemsTxt.Text = SaveData.Gems.ToString(CultureInfo.InvariantCulture);
    }

    public void CoinClick() => _menu?.CoinClick();

    public void GemClick() => _menu?.GemClick();

    protected override void Started()
    {
        // The order of plusBtns decides which click goes where, and both entries must carry a
        // Button.
        plusBtns[0].Require<Button>().Clicked = CoinClick;
        plusBtns[1].Require<Button>().Clicked = GemClick;
        // Only the coins are filled in at the start; the gems wait for ShowGems.
        UpdateCoins();
    }
}
