/*
 * Builds the chest page and wires it to the game. Build makes the three chests, lays out the page
 * from top to bottom, adds the early-open pop-up and the reveal window over it, and hands the
 * pieces to one MenuChests. Button handlers that call the menu are set once it exists, and the
 * ChestManager comes last, as it holds both the menu and the chests. The chest array, the reveal's
 * holders and its pieces share one order: free, standard, premium.
 */
using System.Globalization;
using Pellory.Content.Kit;
using Pellory.Content.Tables;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Content.Screens;

/// <summary>The chest in front with its timer, the chests that wait behind it, and three more to be had.</summary>
public static class ChestScreen
{
    /// <summary>
    /// Inner leaves a margin of 72 on each side of the panel: (1376 - 1232) / 2.
    /// </summary>
    private const float PanelWidth = 1376, Inner = 1232;

    public static MenuChests Build(UIRect layer)
    {
        Chest[] chests = [Chests.CreateFree(), Chests.CreateStandard(), Chests.CreatePremium()];
        var (root, page) = layer.AddScreen("Chests");
        page.AddWallpaper(Tone.Violet);
        var back = page.AddIconButton(At.TopLeft(48, 44, 144), "back", Tone.Berry).Named("Back");
        var panel = page.AddPanel(At.Top(300, PanelWidth, 1956));
        panel.AddCatRibbon("Chests");

        // The panel's rows are stacked by hand: the hero spans 136 to 836, the queue 852 to 1028,
        // the opening buttons 1052 to 1260 and the offers 1284 to 1924, in a panel 1956 high. A
        // row that grows must push down those below it.
        var hero = panel.AddSunburst(At.Top(136, Inner, 700), Tone.Gold, radius: 56);
        var rays = hero.AddGroup("Rays").Hidden();
        rays.AddRays(At.Centre(900), opacity: 0.55f);
        var empty = hero.AddGroup("Empty");
        empty.AddText(At.Centre(1000, 120).Moved(0, -40), "No chests yet", TextStyle.Body(80));
        empty.AddText(At.Centre(1000, 140).Moved(0, 80), "Win them on your runs, or get one below!", TextStyle.Caption(56));
        var main = hero.AddImage(At.Centre(680).Moved(0, 10), chests[1].thisChest);
        main.Rect.Hidden();
        // The notice shows just when the main chest does not, so code that shows or hides the
        // chest need not touch the notice.
        empty.Following(() => empty.Active = !main.Owner.Active);

        var queue = panel.AddGroup("Waiting", At.Top(852, Inner, 176));
        var small = new[] { AddSlot(queue, 0, chests[1]), AddSlot(queue, 1, chests[1]), AddSlot(queue, 2, chests[1]) };

        var openNow = panel.AddButton(At.Top(1052, 880, 208), "START OPENING!", Tone.Green, textSize: 72).Named("Open Now");
        // It takes the same place as Open Now and starts hidden, so that the two do not cover each
        // other at first.
        var countdown = panel.AddButton(At.Top(1052, 880, 208), "Start Opening", Tone.Blue, "clock", textSize: 72).Named("Countdown");
        countdown.Rect.Hidden();

        var lower = panel.AddGroup("Lower Panel", At.Top(1284, Inner, 640));
        lower.AddHeading(At.Top(0, Inner, 72), "More chests");
        var free = AddOffer(lower, 0, "Free chest", chests[0].thisChest, Tone.Blue);
        var freeButton = free.AddButton(At.Bottom(28, 352, 144), "FREE!", Tone.Green, "video").Named("Free Chest");
        CentreWithoutIcon(freeButton);
        var standard = AddOffer(lower, 1, "Chest", chests[1].thisChest, Tone.Gold);
        var paid = standard.AddPriceButton(At.Bottom(28, 352, 144), RemoteConfiguration.standardChestPrice.ToString(CultureInfo.InvariantCulture)).Named("Buy Chest");
        var premium = AddOffer(lower, 2, "Grand chest", chests[2].thisChest, Tone.Violet);
        var gems = premium.AddPriceButton(At.Bottom(28, 352, 144), $"{RemoteConfiguration.ultimateChestPrice}", "gem").Named("Buy Grand Chest");

        // The negative inset carries the mask 16 past the group on each side. It is added after
        // the offers, so that it lies over them.
        var mask = lower.AddPatch(At.Fill(-16), UIColors.Dim, radius: 48).Rect.Hidden();
        var homeMask = page.AddPatch(At.Fill(), UIColors.Dim, radius: 0).Rect.Hidden();
        var early = AddEarlyOpen(page);
        var reveal = ChestRevealScreen.Build(page);

        // The free chest's one button fills both FreeChestBttn and FreeChestUnlockBtn, so a change
        // made through either shows in the other.
        var menu = root.Add(new MenuChests
        {
            panel = page,
            mainPanelAnimation = panel.SlidesFromBelow(),
            showTopBar = true,
            Back = back,
            OpenNowButton = openNow,
            OpenNowText = openNow.Caption,
            OpenEarlyNonPopupButton = countdown,
            OpenEarlyNonPupupText = countdown.Caption,
            OpenEarlyAmountText = early.Price,
            UnlockNowBtn = early.Cancel,
            UnlockEarlyBtn = early.Confirm,
            popUpFade = early.Root,
            FreeChestBttn = freeButton,
            FreeChestBttnText = freeButton.Caption,
            FreeChestBttnImage = freeButton.Icon,
            FreeChestUnlockBtn = freeButton,
            PaidChestUnlockBtn = paid,
            GemsChestUnlockBtn = gems,
            PaidChestPriceText = paid.Caption,
            GemsChestPriceText = gems.Caption,
            MainChestIcon = main,
            FirstChest = small[0],
            SecondChest = small[1],
            ThirdChest = small[2],
            LowerPanel = lower,
            rayEffect = rays,
            mask = mask,
            HomeMask = homeMask,
            ChestOpeningWindow = reveal.Window,
            ChestToOpen = reveal.ChestToOpen,
            rewardCardArray = reveal.Cards,
            CardIcons = reveal.Icons,
            CardTexts = reveal.Texts,
            ClickToContinueButton = reveal.Continue,
            TapToContinue = reveal.Hint,
            lightEffect = reveal.Light,
            confettiEffect = reveal.Confetti,
            freeHolder = reveal.Holders[0],
            coinHolder = reveal.Holders[1],
            PremiumHolder = reveal.Holders[2],
            freeChestObjects = reveal.Pieces[0],
            coinChestObjects = reveal.Pieces[1],
            premiumChestObjects = reveal.Pieces[2],
            smokeEffect = reveal.Smoke,
            beamEffect = reveal.Beam,
            flashEffect = reveal.Flash,
            chestContainer = reveal.Container,
        });

        // Which controls open the pop-up is the scene's to say.
        reveal.CardRow.Following(() => ChestRevealScreen.CentreRow(reveal.CardRow, menu.displayedChest is { ThisChestType: Chest.ChestType.Free }));
        // These handlers are methods of the menu, so they can be set only after it is made. Cancel
        // just hides the pop-up and leaves the chest as it was.
        countdown.Clicked = menu.ShowEarlyOpen;
        early.Confirm.Clicked = menu.OpenChestEarly;
        early.Cancel.Clicked = () => early.Root.Active = false;
        BuildManager(menu, chests);
        return menu;
    }

    /// <summary>
    /// The manager stands outside the page's tree and survives scene loads, unlike a child of the
    /// layer. It gets the same chests whose pictures the page shows, so their order in the array
    /// must match these three properties.
    /// </summary>
    private static void BuildManager(MenuChests screen, Chest[] chests) => new SceneObject("Chest Manager") { SurvivesSceneLoads = true }.Add(new ChestManager
    {
        ChestUI = screen,
        FreeChest = chests[0],
        StandardChest = chests[1],
        PremiumChest = chests[2],
    });

    // The game hides the video icon while free chests are blocked, and the countdown then takes the whole face.
    private static void CentreWithoutIcon(Button button)
    {
        var text = button.Caption.Rect;
        // Read once, before the follower first runs: read inside it, X would already be 0 after
        // the icon had been hidden, and the caption could not go back beside it. Y keeps this
        // first value too.
        var beside = text.AnchoredPosition;
        text.Following(() => text.AnchoredPosition = button.Icon.Owner.Active ? beside : beside with { X = 0 });
    }

    /// <summary>
    /// Returns the picture and not the disc, so hiding a chest leaves its empty place in the queue
    /// visible.
    /// </summary>
    private static Image AddSlot(UIRect queue, int index, Chest first)
    {
        // Indices 0, 1 and 2 land at -216, 0 and 216, which leaves 40 between discs 176 wide.
        var slot = queue.AddDisc(At.Centre(176).Moved((index - 1) * 216, 0), Tone.Milk);
        var picture = slot.AddImage(At.Fill(12), first.thisChest);
        picture.Rect.Hidden();
        return picture;
    }

    private static UIRect AddOffer(UIRect lower, int index, string name, Picture? picture, Tone tone)
    {
        const float Width = 392;
        // The step is 392 + 28 = 420, so the cards start at 0, 420 and 840, and the third ends at
        // 1232, the full width of the group.
        var card = lower.AddCard(At.TopLeft(index * (Width + 28), 96, Width, 536));
        card.AddSunburst(At.Top(20, 300, 220), tone, radius: 28).AddImage(At.Fill(4), picture);
        // The name ends at 320 and the caller's button, 144 high and 28 from the foot of the card,
        // starts at 364, so a taller name or button has 44 to spare.
        card.AddText(At.Top(248, Width - 32, 72), name, TextStyle.Body(56));
        return card;
    }

    private static (UIRect Root, Label Price, Button Confirm, Button Cancel) AddEarlyOpen(UIRect page)
    {
        // Starts hidden; the menu receives this root as popUpFade, and the price, "0" for now, as
        // OpenEarlyAmountText.
        var root = page.AddGroup("Early Open").Hidden();
        root.AddDim();
        var panel = root.AddPanel(At.Centre(1120, 860));
        panel.AddRibbon("Open now?", Tone.Blue, width: 720);
        panel.AddText(At.Top(150, 960, 160), "Skip the wait and open this chest right away!", TextStyle.Body(60));
        var cost = panel.AddGroup("Cost", At.Top(330, 600, 160));
        cost.AddIcon(At.Left(60, 150), "gem", tilt: -8);
        var price = cost.AddText(At.Right(60, 340, 150), "0", TextStyle.Outlined(104));
        var cancel = panel.AddButton(At.BottomLeft(72, 88, 440, 192), "Cancel", Tone.Berry).Named("Cancel");
        var confirm = panel.AddButton(At.BottomRight(72, 88, 440, 192), "Open", Tone.Green, "gem").Named("Open Early");
        return (root, price, confirm, cancel);
    }
}
