/*
 * Collects a rating from one to five stars and either slides away or opens the store page. Each
 * star button leads through Select to StarFunc, which reveals the answer buttons and refills the
 * stars; RateUsClick then acts on starsSelected. With starsRequired off, the stars are never wired
 * and the rate button counts as five.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Menus.Screens;

/// <summary>Asks for one to five stars, and sends a pleased player to the store.</summary>
public sealed class RateUsQuestion : Question
{
    public const int MostStars = 5;

    private const string RatedKey = "Rate Us: Has Rated";
    /// <summary>
    /// The lowest rating that opens the store: 4 does, while 3 only hides the popup.
    /// </summary>
    private const int PleasedStars = 4;

    private Image[] _starSprites = [];

    public static bool Rated { get => SaveData.GetBoolSecure(RatedKey); set => SaveData.SetBoolSecure(RatedKey, value); }

    public bool starsRequired { get; init; } = true;

    /// <summary>The first child of each is its filled star.</summary>
    public required Button[] starButtons { get; init; }

    public required Button rateUsButton { get; init; }

    public int starsSelected { get; private set; }

    public void StarPress1() => Select(1);

    public void StarPress2() => Select(2);

    public void StarPress3() => Select(3);

    public void StarPress4() => Select(4);

    public void StarPress5() => Select(5);

    public void StarFunc()
    {
        ShowAnswers(true);
        FillStars();
    }

    public void RateUsClick()
    {
        // A click that lands while the popup is sliding out is ignored, so a rating is not logged
        // twice.
        if (!Slide.IsShowing) return;
        // Set for a low rating too, since it records that the player answered, not what they
        // chose.
        Rated = true;
        if (starsRequired) FirebaseAnalytics.LogEvent("RateUs", "Rating", starsSelected);
        else starsSelected = MostStars;

        if (starsSelected < PleasedStars) Run(AnimatedHide());
        else OpenStorePage();
    }

    protected override void Started()
    {
        base.Started();
        // When stars are required, both answers stay hidden until the first star press calls
        // StarFunc.
        ShowAnswers(!starsRequired);
        rateUsButton.Clicked += RateUsClick;
        if (!starsRequired) return;

        Action[] presses = [StarPress1, StarPress2, StarPress3, StarPress4, StarPress5];
        // Zip stops at the shorter list, so a star button beyond the fifth would get no handler.
        foreach (var (button, press) in starButtons.Zip(presses)) button.Clicked += press;
        _starSprites = [.. starButtons.Select(button => button.Owner.Children[0].Require<Image>())];
        FillStars();
    }

    private void Select(int stars)
    {
        starsSelected = stars;
        StarFunc();
    }

    private void ShowAnswers(bool show) => noThanksButton.Owner.Active = rateUsButton.Owner.Active = show;

    private void FillStars()
    {
        // With 3 stars selected, indexes 0, 1 and 2 are filled and 3 and 4 are not.
        for (int i = 0; i < _starSprites.Length; i++) _starSprites[i].Owner.Active = i < starsSelected;
    }

    private void OpenStorePage()
    {
        string address = CharacterManager.GameProfile.URL;
        // Hides at once, without the slide that AnimatedHide waits for.
        Vanish();
        Host.Current.Browser.Open(address);
        Log.Info($"{this}: Opening Link: \"{address}\"");
    }
}
