/*
 * Builds the results page that follows a run and hands its controls to one DeathMenu. Build puts
 * the fanfare on the page first, then a group holding the sheet of results, then the full-screen
 * advert, so later pieces lie over earlier ones. The private helpers each add one piece and return
 * just what the menu needs, such as the label of a figure or the slide of an advert. Score,
 * distance, coins and remark start as empty labels.
 */
using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Platform.Ads;

namespace Pellory.Content.Screens;

/// <summary>The result of a run: the cat's excuse, the figures, and the ways on.</summary>
public static class DeathScreen
{
    /// <summary>
    /// The white rim is drawn first and 4 inside the area, so the ink outline at the area's own
    /// edge lies on top where the two meet.
    /// </summary>
    private static readonly Picture PortraitRing = Drawing.Of("Ring", (canvas, area) =>
    {
        canvas.Rim(area.Inset(4), Brush.Round, Color.White, width: 30);
        canvas.Rim(area, Brush.Round, UIColors.Ink, Brush.Outline);
    });

    /// <summary>
    /// The whole list goes to the menu as its dialogues, while the bubble itself starts empty. Line
    /// breaks are set by hand to suit the bubble's width.
    /// </summary>
    private static readonly string[] Remarks =
    [
        "I meant to do that.\nOne more go?",
        "Who put that there?",
        "Nobody saw that.\nRight?",
        "Good thing I have\neight lives left.",
        "That was only\nmy warm-up.",
        "I nearly had that rat!",
        "I did land on my feet.\nEventually.",
        "A quick nap,\nthen we go again.",
        "My whiskers said\nI would fit.",
        "Is my fur still tidy?",
    ];

    // Low enough that the ribbon's ears stay clear of the top bar when the results rise by the most a banner asks, on a short screen.
    private const float PanelTop = 544, PanelHeight = 1544, ButtonsBottom = 96;

    public static DeathMenu Build(UIRect layer, RewardFlights rewards, Question rateUs, Question feedback)
    {
        var (root, page) = layer.AddScreen("Death");
        AddFanfare(page);
        // The results rise as one above a banner; as they stand they lie at the world's origin.
        var lift = page.AddGroup("Bottom Panel");
        lift.Add(new BottomAdjuster { bottomPanel = lift, bottomPanelBaseHeight = 0 });
        // Two nested groups keep two movements apart: the adjuster is given the outer one, and the
        // slide made below belongs to this inner one, so neither sets the other's position.
        var sheet = lift.AddGroup("Results");
        // The panel ends at 544 + 1544 = 2088 and the row of buttons on the sheet starts at 2160,
        // so making the panel taller or lower eats into a gap of 72.
        var panel = sheet.AddPanel(At.Top(PanelTop, 1248, PanelHeight));
        panel.AddCatRibbon("Nice run!");
        var portrait = AddPortrait(panel);
        var remark = panel.AddBubble(At.TopRight(72, 208, 696, 248), "", BubbleTail.Left);
        var score = AddScore(panel);
        // Two cards of 536 and two margins of 72 leave 1248 - 1072 - 144 = 32 between them. The
        // pair of buttons below uses the same widths, so the columns line up.
        var distance = AddFigure(panel.AddCard(At.TopLeft(72, 960, 536, 256)), "Distance", "paw");
        var coins = AddFigure(panel.AddCard(At.TopRight(72, 960, 536, 256)), "Coins", "coin");
        var doubler = panel.AddButton(At.BottomRight(72, ButtonsBottom, 536, 192), "Double", Tone.Gold, "video");
        doubler.Rect.AddBadge("x2").Rect.Hopping();
        var (advert, closeAdvert) = AddFullScreenAdvert(page);

        // The initializer runs from top to bottom and some of its calls still add to the page: the
        // claim button joins the panel after the double button, and the carousel joins the page
        // last, after the full-screen advert.
        return root.Add(new DeathMenu
        {
            panel = page,
            mainPanelAnimation = sheet.SlidesFromBelow(),
            showTopBar = true,
            showPlusButtons = true,
            showBanner = true,
            portrait = portrait,
            dialogueValue = remark.Label,
            dialogues = Remarks,
            scoreValue = score,
            distanceValue = distance.Value,
            coinsValue = coins.Value,
            coinAnimation = rewards.Coins(from: coins.Icon),
            claimButton = AddClaim(panel),
            doubleButton = doubler,
            homeButton = sheet.AddSideButton(At.TopLeft(96, 2160, 208), "Home", "home"),
            charactersButton = sheet.AddSideButton(At.TopLeft(328, 2160, 208), "Cats", "cat"),
            shopButton = sheet.AddSideButton(At.TopLeft(560, 2160, 208), "Shop", "shop"),
            playButton = sheet.AddButton(At.TopRight(96, 2160, 536, 208), "Play", Tone.Green, "play", textSize: 104),
            rateUsPopup = rateUs.Slide,
            emailUsPopup = feedback.Slide,
            fullScreenAdAnimation = advert,
            fullScreenAdCloseButton = closeAdvert,
            carouselPanelAnimation = AddCarousel(page),
        });
    }

    private static void AddFanfare(UIRect page)
    {
        page.AddDim();
        page.AddRays(At.Point(720, 620, 1600), opacity: 0.35f);
        page.AddEffect(At.Point(720, 720, 0), UIEffects.Confetti, playsWhenShown: true);
        page.AddSparkles(size: 72, (-390, -950), (390, -970), (-648, -840), (640, -880));
    }

    // The game sizes and places the picture itself, so it hangs from a holder that enlarges it. The ring hides its cut edge.
    private static Image AddPortrait(UIRect panel)
    {
        // A radius of half the size, 160 of 320, turns the tile into a circle.
        var disc = panel.AddSunburst(At.Point(244, 340, 320), Tone.Blue, radius: 160);
        var holder = disc.AddGroup("Portrait");
        holder.LocalScale = new(1.13f);
        // The negative inset makes the ring 320 + 2 * 16 = 352 across, wider than the disc. It is
        // added after the holder, so it covers the portrait's edge even though the image is put
        // into the holder later.
        disc.AddImage(At.Fill(-16), PortraitRing);
        return holder.AddImage(At.Centre(256), picture: null);
    }

    private static Label AddScore(UIRect panel)
    {
        var tile = panel.AddCard(At.Top(544, 1104, 384)).AddSunburst(At.Fill(24, 24, 24, 32), Tone.Gold);
        tile.AddText(At.Top(28, 400, 72), "Score");
        tile.AddIcon(At.Left(36, 152).Moved(0, 24), "star", tilt: -14);
        tile.AddIcon(At.Right(36, 152).Moved(0, 24), "star", tilt: 14);
        // The stars take 36 + 152 = 188 at each end of a tile 1104 - 48 = 1056 wide. That leaves
        // 680 between them, just enough for this line of 664.
        return tile.AddLine(At.Top(104, 664, 184), "", TextStyle.Outlined(144));
    }

    /// <summary>
    /// The icon's rect is returned along with the label because the coins' icon is where the flying
    /// coins start; the distance card uses only its label.
    /// </summary>
    private static (UIRect Icon, Label Value) AddFigure(UIRect card, string name, string icon)
    {
        card.AddText(At.TopLeft(216, 48, 296, 64), name, TextStyle.Caption().Left);
        var value = card.AddLine(At.TopLeft(216, 116, 296, 84), "", TextStyle.Body(64).Left);
        return (card.AddIcon(At.Left(36, 152).Moved(0, -6), icon).Rect, value);
    }

    // A clock stands in for the text until the game fades that in.
    private static Button AddClaim(UIRect panel)
    {
        var button = panel.AddButton(At.BottomLeft(72, ButtonsBottom, 536, 192), "Claim", Tone.Blue);
        var (caption, clock) = (button.Caption, button.Face.AddImage(At.Centre(120), Pictures.Named("clock")));
        // The clock's opacity is one minus the caption's, so they cross-fade: a caption at 0.25
        // leaves the clock at 0.75, and a full caption hides it.
        clock.Rect.Breathing().Following(() => clock.Color = UIColors.Gloss(1 - caption.Color.A));
        return button;
    }

    private static (UIPopup Slide, Button Close) AddFullScreenAdvert(UIRect page)
    {
        var cover = page.AddGroup("House Advert").Hidden();
        cover.AddWallpaper(Tone.Violet);
        var panel = cover.AddPanel(At.Centre(1248, 2000));
        var picture = panel.AddImage(At.Fill(72, 72, 72, 96), picture: null).Rect.AsButton("Advert");
        // The renderer sits on the same object as the picture, which starts with nothing to show.
        picture.Owner.Add(new AdRenderer { slotName = "INTERSTITIAL", advertType = AdvertType.FullScreen });
        return (cover.SlidesFromBelow(), panel.AddCloseButton());
    }

    private static UIPopup AddCarousel(UIRect page)
    {
        var strip = page.AddGroup("Advert Carousel", At.Bottom(0, UICanvas.Width, 176)).Hidden();
        // The group has no width and stands at the strip's left edge, so the tiles' offsets count
        // from that edge.
        var tiles = strip.AddGroup("Tiles", At.Left(0, 0, 176));
        for (int i = 0; i < 4; i++)
        {
            // Moving a tile of 700 by 350 puts its left side at the edge. The centres then stand
            // at 350, 1544, 2738 and 3932, with 494 clear between neighbours.
            var tile = tiles.AddImage(At.Centre(700, 176).Moved(350 + i * 1194, 0), picture: null).Rect.AsButton("Advert");
            tile.Owner.Add(new AdRenderer { slotName = "ENDOFLEVEL", advertType = AdvertType.Small });
        }
        // The distance equals the strip's height, so it starts just below the bottom edge.
        return strip.SlidesFrom(0, 176);
    }
}
