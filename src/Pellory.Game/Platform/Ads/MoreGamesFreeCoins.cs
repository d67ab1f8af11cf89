using System.Globalization;
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards;

namespace Pellory.Game.Platform.Ads;

/// <summary>The more-games tile that gives 200 coins once every 8 hours, and counts down to the next time.</summary>
public sealed class MoreGamesFreeCoins : Component
{
    private const string DateKey = "MoreGamesFreeCoinsDate";
    private const int Coins = 200;
    private const float WaitingShade = 0.7f;
    private static readonly TimeSpan Cooldown = TimeSpan.FromHours(8);
    private static readonly TimeSpan ShortCooldown = TimeSpan.FromSeconds(5);

    private Routine? _countDown;

    public required SceneObject inactiveSprite { get; init; }

    public required Image coinSprite { get; init; }

    public required SceneObject tick { get; init; }

    public required Button selectButton { get; init; }

    public required Label topText { get; init; }

    public required Label bottomText { get; init; }

    public required RewardCollection.Template _coinRewardTemplate { get; init; }

    /// <summary>The coins can be had now.</summary>
    public bool _active { get; private set; }

    /// <summary>In UTC: from then on the coins can be had. Kept in the player's own way of writing dates; none stored means now.</summary>
    public static DateTime FreeCoinsDate
    {
        get => Preferences.HasKey(DateKey) ? SavedDate.Parse(Preferences.GetText(DateKey)) : Clock.UtcNow;
        set => Preferences.SetText(DateKey, value.ToString(CultureInfo.CurrentCulture));
    }

    public void Check()
    {
        _active = !Preferences.HasKey(DateKey) || Clock.UtcNow > FreeCoinsDate;
        inactiveSprite.Active = tick.Active = !_active;
        coinSprite.Color = _active ? Color.White : new(WaitingShade, WaitingShade, WaitingShade, 1);
        if (_active)
        {
            (topText.Text, bottomText.Text) = ("200 Coins", "Free!");
            return;
        }
        topText.Text = "Return in:";
        _countDown?.Stop();
        _countDown = Run(CountDown());
    }

    public void OnClick()
    {
        Check();
        if (_active)
        {
            Run(FreeCoinsClick());
            return;
        }
        AudioManager.PlaySound("Menu Back");
        Check();
    }

    public void ResetCooldown() => FreeCoinsDate = Clock.UtcNow + ShortCooldown;

    protected override void Started()
    {
        Check();
        selectButton.Clicked = OnClick;
    }

    // The coins are paid with the new date, so that leaving during the flight loses neither.
    private IEnumerable<Wait> FreeCoinsClick()
    {
        FreeCoinsDate = Clock.UtcNow + Cooldown;
        Payout.Credit(RewardType.Coins, Coins);
        Check();
        yield return Payout.Celebrate(_coinRewardTemplate, static () => { });
    }

    private IEnumerable<Wait> CountDown()
    {
        var end = FreeCoinsDate;
        if (!MenuManager.MoreGamesMenu.ActiveInHierarchy) yield break;
        bottomText.Text = (end - Clock.UtcNow).Duration().ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        yield return Wait.Seconds(1);
        _countDown = null;
        Check();
    }
}
