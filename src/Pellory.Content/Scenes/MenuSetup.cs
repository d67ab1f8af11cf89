/*
 * Stacks the menus' layers on one canvas and fills them with screens. The groups are made back to
 * front before any screen, so a screen's depth comes first from the layer it is given and only
 * then from its turn within that layer. Screens that others depend on are built earlier and passed
 * along as arguments, and the menu manager, added last, receives the popups that it needs by
 * reference.
 */
using Pellory.Content.Kit;
using Pellory.Content.Screens;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Content.Scenes;

/// <summary>The menus' share of the main scene: one canvas with every screen on it.</summary>
public static class MenuSetup
{
    public static UIRect Build()
    {
        // From back to front.
        var canvas = UICanvas.Create("Menus");
        BuildFade(canvas);
        var screens = canvas.AddGroup("Screens");
        var speech = canvas.AddGroup("Speech");
        var tabs = canvas.AddGroup("Tab Bar");
        tabs.Add(new BannerLift());
        var topBar = TopBarScreen.Build(canvas);
        var popups = canvas.AddGroup("Popups");
        var effects = canvas.AddGroup("Effects");
        var overlays = canvas.AddGroup("Overlays");
        var dialogAdverts = canvas.AddGroup("Dialog Adverts");

        // Takes the top bar's coin and gem icons, so it must follow the top bar; the screens below
        // that pay out share this one instance.
        var rewards = new RewardFlights(effects, topBar.Coins.Icon.Rect, topBar.Gems.Icon.Rect);

        RatRewardScreen.Build(screens);
        var hud = HudScreen.Build(screens);
        UIEmitters.Build(effects, hud.panel);
        PauseScreen.Build(screens);
        SaveMeScreen.Build(screens);

        // The offer is an argument, so it is built before the home screen and becomes the first
        // popup, behind the ones added to that layer later.
        HomeScreen.Build(screens, tabs, dialogAdverts, CharacterOfferScreen.Build(popups));
        SpeechScreen.Build(speech);
        SettingsScreen.Build(screens);
        MissionsScreen.Build(screens);
        ChallengeScreen.Build(screens);
        ChallengeEndScreen.Build(screens, rewards);
        WeeklyScreen.Build(screens);
        CharacterScreen.Build(screens);
        CustomiseScreen.Build(screens);
        HouseScreen.Build(screens);
        MoreGamesScreen.Build(screens, rewards);
        ChestScreen.Build(screens);

        // Made ahead of the death screen, which takes both; the menu manager is later given the
        // same two objects.
        var rateUs = RateUsScreen.Build(popups);
        var feedback = FeedbackScreen.Build(popups);
        DeathScreen.Build(screens, rewards, rateUs, feedback);
        PurchasesScreen.Build(screens, rewards);
        ShopScreen.Build(screens, rewards);
        PacksScreen.Build(screens);
        FreeGemsScreen.Build(popups);
        VipScreen.Build(screens, rewards);
        ScratchCardScreen.Build(screens, rewards);
        WheelScreen.Build(screens, rewards);
        var shoppingList = ShoppingListScreen.Build(screens);

        var dailyRewards = DailyRewardsScreen.Build(popups, rewards);
        var story = StoryScreen.Build(overlays);
        AgeGateScreen.Build(overlays);
        ConsentScreen.Build(overlays);
        PacksCheckoutScreen.Build(overlays);
        MessageBoxScreen.Build(overlays);

        // The banners' group is created while this initialiser runs, after the other layers, and
        // so lies in front of them all.
        canvas.Add(new MenuManager
        {
            bannerManager = BuildBanners(canvas.AddGroup("Banners")),
            shoppingListPopup = shoppingList,
            dailyRewardsPopup = dailyRewards,
            rateUsPopup = rateUs,
            feedbackPopup = feedback,
            storyMode = story,
        });
        return canvas;
    }

    /// <summary>
    /// Starts wholly transparent and takes no input. As the canvas's first group it lies behind the
    /// screens.
    /// </summary>
    private static void BuildFade(UIRect canvas)
    {
        var cover = canvas.AddGroup("Fade");
        cover.Add(new Image { Color = Color.White with { A = 0 }, IgnoresInput = true });
        cover.Add(new TransitionFade());
    }

    private static BannerManager BuildBanners(UIRect root) => root.Add(new BannerManager
    {
        bottomBanner = root.AddGroup("Bottom Banner", At.Bottom(0, UICanvas.Width, 200)).Hidden(),
        bottomAdIcon = root.AddGroup("Bottom Icon", At.BottomLeft(0, 0, 64)).Hidden(),
        topBanner = root.AddGroup("Top Banner", At.Top(0, UICanvas.Width, 200)).Hidden(),
        topAdIcon = root.AddGroup("Top Icon", At.TopLeft(0, 0, 64)).Hidden(),
    });
}
