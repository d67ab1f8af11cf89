/*
 * Builds the daily reward pop-up in two layers: a panel with seven day slots, and over it a hidden
 * collection card for the prize. Build fills a DailyRewardsPopup with these pieces and the week's
 * tables, then sets the click handlers, which need the finished popup. The slots are made blank,
 * and the popup reads them by position, so the order in which AddDay is called and adds its
 * children matters. Coin and gem flights start from the prize on the collection card, so that card
 * is built before the popup.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.DailyLogin;
using Week = Pellory.Content.Tables.DailyRewards;

namespace Pellory.Content.Screens;

/// <summary>Seven day cards on a popup, today's glowing, and the prize on a collection card once Claim is tapped.</summary>
public static class DailyRewardsScreen
{
    private const float CardWidth = 352, CardHeight = 400, CardGap = 24, GridTop = 200;
    private const float WideHeight = 304, WideGap = 24;
    private const float IconSize = 168, HolderScale = 0.5f;

    public static DailyRewardsPopup Build(UIRect layer, RewardFlights rewards)
    {
        var (root, page) = layer.AddScreen("Daily Rewards");
        page.AddDim();
        var panel = page.AddPanel(At.Centre(1248, 1880).Moved(0, -40));
        panel.AddRibbon("Daily rewards", Tone.Blue, width: 800);
        var slide = panel.SlidesFromBelow();

        // The height is 2 * 400 + 24 + 24 + 304 = 1152, and the width is three cards and two gaps:
        // 3 * 352 + 2 * 24 = 1104.
        var days = panel.AddGroup("Days", At.Top(GridTop, 1104, CardHeight * 2 + CardGap + WideGap + WideHeight));
        // Slots run row by row: i = 4 is column 1 of row 1, so its corner is at 376, 424. The wide
        // seventh slot must be added after these to stay last among the children.
        for (int i = 0; i < 6; i++) AddDay(days, At.TopLeft(i % 3 * (CardWidth + CardGap), i / 3 * (CardHeight + CardGap), CardWidth, CardHeight));
        AddDay(days, At.Bottom(0, 1104, WideHeight), wide: true);

        var returnText = panel.AddText(At.Bottom(304, 1104, 208), "", TextStyle.Body(56));
        var claim = panel.AddButton(At.Bottom(96, 640, 192), "Claim", Tone.Green, "check");
        // Lies exactly over Claim, so the popup has to show one and hide the other.
        var close = panel.AddButton(At.Bottom(96, 640, 192), "Close", Tone.Blue);
        var (collection, prize, value, collect, doubled) = BuildCollection(page);

        var popup = root.Add(new DailyRewardsPopup
        {
            panel = page,
            showTopBar = true,
            mainPanelAnimation = slide,
            dailyRewardsScreen = slide,
            days = days,
            rewards = Week.Days(),
            weeklyRewards = Week.Weekly(),
            icons = Week.Icons(),
            dayComplete = Pictures.Named("check"),
            claimButton = claim,
            closeButton = close,
            collectionClaimButton = collect,
            collectionDoubleButton = doubled,
            returnLaterText = returnText,
            collectionScreen = collection,
            collectionScreenPrize = prize,
            collectionScreenValue = value,
            _coinRewardAnimation = rewards.Coins(from: prize.Rect),
            _gemRewardAnimation = rewards.Gems(from: prize.Rect),
        });
        claim.OnClick(popup.ClaimReward);
        close.OnClick(MenuManager.CloseDailyRewardsMenu);
        // Both buttons end in the same method; the flag is true only for Double.
        collect.OnClick(() => popup.OnCollection(false));
        doubled.OnClick(() => popup.OnCollection(true));
        return popup;
    }

    // The slot's children, in the order that the day reads them: background, star burst, icon, day label, prize label.
    private static void AddDay(UIRect days, Place place, bool wide = false)
    {
        var slot = days.AddGroup("Day", place);
        slot.AddCard(At.Fill());
        var glow = slot.AddGroup("Star Burst", At.Fill());
        glow.AddSunburst(At.Fill(12), Tone.Gold, radius: 40);
        glow.AddRays(At.Centre(wide ? 300 : 300), opacity: 0.55f);
        // Pictures are drawn at half their own size, so that the stamp that takes its native size fits the card.
        var holder = slot.AddGroup("Icon", wide ? At.Left(200, 0) : At.Centre(0).Moved(0, -10));
        holder.LocalScale = new(HolderScale, HolderScale, 1);
        // Laid out at 168 / 0.5 = 336, which the holder's scale brings back to 168 on the card.
        holder.AddIcon(At.Centre(IconSize / HolderScale), picture: null);
        // On the wide card the icon is centred 352 left of the middle and reaches to -268. Moving
        // the labels right by 120 makes them start at -160, clear of it.
        slot.AddText(wide ? At.Top(40, 560, 88).Moved(120, 0) : At.Top(24, CardWidth - 32, 80), "", TextStyle.Body(56));
        slot.AddText(wide ? At.Bottom(72, 560, 120).Moved(120, 0) : At.Bottom(24, CardWidth - 32, 96), "", TextStyle.Body(wide ? 88 : 64));
    }

    private static (UIRect Screen, Image Prize, Label Value, Button Collect, Button Double) BuildCollection(UIRect page)
    {
        var screen = page.AddGroup("Collection");
        screen.AddDim();
        var card = screen.AddPanel(At.Centre(1056, 1200));
        card.AddRibbon("Your reward", Tone.Gold, width: 720);
        var tile = card.AddSunburst(At.Top(160, 560), Tone.Gold, radius: 64);
        tile.AddSparkles(size: 80, (210, -200), (-220, 150));
        var prize = tile.AddIcon(At.Fill(80), picture: null);
        var value = card.AddLine(At.Top(740, 880, 140), "", TextStyle.Gold(120));
        // Collect stands alone in the middle when the prize is a hat, which cannot be doubled.
        var buttons = card.AddGroup("Buttons", At.Bottom(88, 912, 192));
        // Two buttons of 420 and the gap of 72 fill the group's 912 exactly, so a wider button
        // needs a wider group.
        buttons.Add(new EvenRow { Gap = 72, KeepsWidths = true });
        var collect = buttons.AddButton(At.Centre(420, 192), "Collect", Tone.Green);
        var doubled = buttons.AddButton(At.Centre(420, 192), "Double", Tone.Violet, "video");
        // Hidden only once it is complete; the popup gets it as collectionScreen and decides when
        // it shows.
        return (screen.Hidden(), prize, value, collect, doubled);
    }
}
