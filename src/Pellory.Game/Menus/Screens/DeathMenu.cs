/*
 * Carries the end screen from its showing to the way out. Show banks the coins, counts the run,
 * picks an advert and fills the labels before it starts the slide and the claim button's delay.
 * The home, play, shop and characters exits go through BeginLeaving, which lets one press past,
 * then log the button, end the game and open the next menu.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Menus.Screens;

/// <summary>The end of a run: banks its coins, shows how it went, and leads on.</summary>
public sealed partial class DeathMenu : SlidingMenu
{
    private const string ScreenName = "DeathMenu";

    private bool _leaving;

    // Ending the run clears its distance, and the screen may show again after that.
    private int _distance;

    public required Label scoreValue { get; init; }
    public required Label distanceValue { get; init; }
    public required Label coinsValue { get; init; }
    public required Label dialogueValue { get; init; }
    public required Image portrait { get; init; }
    public required Button homeButton { get; init; }
    public required Button playButton { get; init; }
    public required Button charactersButton { get; init; }
    public required Button shopButton { get; init; }

    /// <summary>The cat's remarks; at least one.</summary>
    public required IReadOnlyList<string> dialogues { get; init; }

    /// <summary>
    /// True during a slide, a claim or an exit. The first flag comes from the base class; the other
    /// two are kept here.
    /// </summary>
    private bool IsGuarded => _animating || _claiming || _leaving;

    public override void Show()
    {
        base.Show();
        // An exit leaves _leaving set, so without this reset the buttons would stay dead at the
        // next showing.
        _claiming = _leaving = false;
        BankCoins();
        // RunCounted keeps a second showing from counting the run again. The count must come
        // before DisplayAd, which reads TotalRuns.
        if (!TempData.RunCounted) CountRun();
        DisplayAd();
        FirebaseAnalytics.LogScreenEvent(ScreenName);
        ShowResults();
        AnimatedShow();
        DelayClaim();
    }

    public override void Hide()
    {
        DismissPopups();
        base.Hide();
    }

    public override void OnBackButtonPressed() => HomeButtonOnClick();

    public override void GemClick() => CoinClick();

    public override void CoinClick()
    {
        if (!showPlusButtons || IsGuarded) return;
        AnimatedHide(static () =>
        {
            MenuManager.EndGame();
            MenuManager.DisplayPurchasesPopup();
        });
    }

    public void HomeButtonOnClick()
    {
        // When Claim calls this it has already cleared _claiming; with the flag still set, the
        // call would end here.
        if (!BeginLeaving()) return;
        DismissPopups();
        AnimatedHide(static () =>
        {
            LogButton("MainMenu");
            CharacterManager.Instance.EndCharacterTrial();
            MenuManager.EndGame();
            MenuManager.ClearToMainMenu();
        });
    }

    public void CharactersButtonOnClick()
    {
        if (BeginLeaving()) GoOn("CharacterSelection", MenuManager.DisplayCharacterSelect);
    }

    public void ShopButtonOnClick()
    {
        if (BeginLeaving()) GoOn("Shop", MenuManager.DisplayShopMenu);
    }

    public void PlayButtonOnClick()
    {
        if (!BeginLeaving()) return;
        // Done only once the press is accepted, since a refused press during a claim must leave
        // the coin count that PayDouble still reads.
        TempData.ResetData();
        GoOn("PlayGame", MenuManager.PlayGame);
    }

    protected override void Started()
    {
        // Each += adds a handler, so a second call on the same instance would make every press act
        // twice.
        homeButton.Clicked += HomeButtonOnClick;
        charactersButton.Clicked += CharactersButtonOnClick;
        shopButton.Clicked += ShopButtonOnClick;
        playButton.Clicked += PlayButtonOnClick;
        claimButton.Clicked += ClaimOnClick;
        doubleButton.Clicked += DoubleOnClick;
        fullScreenAdCloseButton.Clicked += CloseAd;
    }

    private static void LogButton(string button) => FirebaseAnalytics.LogEvent(ScreenName, "ButtonClicked", button);

    private static void GoOn(string button, Action next)
    {
        LogButton(button);
        MenuManager.EndGame();
        // This screen is popped before the next one opens, so the new menu does not stack on top
        // of it.
        MenuManager.PopMenu();
        next();
    }

    /// <summary>
    /// Rounds to a whole number with comma groups whatever the device's culture: 12345.6 becomes
    /// 12,346.
    /// </summary>
    private static string Grouped(double number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The first caller gets true and takes the exit; later ones get false until Show clears the
    /// flag.
    /// </summary>
    private bool BeginLeaving()
    {
        if (IsGuarded) return false;
        _leaving = true;
        return true;
    }

    private void CountRun()
    {
        TempData.RunCounted = true;
        _distance = TempData.DistanceThisRun;
        SaveData.TotalRuns++;
        SaveData.SaveAll();
    }

    private void ShowResults()
    {
        CharacterManager.GameProfile.SetHeadPortrait(portrait, SaveData.CurrentCharacter);
        scoreValue.Text = Grouped(TempData.ScoreThisRun);
        distanceValue.Text = $"{Grouped(_distance)}m";
        coinsValue.Text = Grouped(TempData.CoinsCollectedOnRun);
        dialogueValue.Text = Dice.Pick(dialogues);
    }
}
