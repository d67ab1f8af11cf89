/*
 * Builds the scratch card page: three tickets, a hidden prize spot, a hint hand and the settings
 * of the brush, gathered into one MenuScratchCard. AddTicket stacks a prize, a foil and a touch
 * surface, and its ScratchImage reports where foil comes off. AddFlakes turns those reports into
 * particles from one shared effect. The prize spot is made early, because the reward pictures hang
 * from it and the coin and gem flights start there.
 */
using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Engine.Animation;
using Pellory.Engine.Particles;
using Pellory.Engine.UI;
using Pellory.Game.Rewards.ScratchCards;

namespace Pellory.Content.Screens;

/// <summary>Three tickets to choose from, and the prize in a burst of light once one is scratched off.</summary>
public static class ScratchCardScreen
{
    /// <summary>
    /// The order here becomes the order of rewardSprites, so a change of order changes which
    /// picture an index gives.
    /// </summary>
    private static readonly string[] PrizePictures = ["gem", "coin-pile-4", "shield", "rocket"];
    private static readonly (Tone Tone, string Icon)[] Tickets = [(Tone.Berry, "fish"), (Tone.Blue, "yarn"), (Tone.Green, "cheese")];

    /// <summary>
    /// Burst is 0, so flakes come out only through Emit. IsLocal is false because the one emitter
    /// jumps from stroke to stroke, and flakes already in the air must not jump with it.
    /// </summary>
    private static readonly ParticleEffect Flakes = UIEffects.Confetti with
    {
        IsLocal = false,
        Burst = 0,
        Extent = new(60, 60, 0),
        Life = new(0.4f, 0.8f),
        Speed = new(100, 600),
        Gravity = 2600,
        Size = new(20, 40),
        Colors = [ScratchArt.Silver.Top, ScratchArt.Silver.Base, ScratchArt.Silver.Lip],
    };

    public static MenuScratchCard Build(UIRect layer, RewardFlights rewards)
    {
        var (root, page) = layer.AddScreen("Scratch Cards");
        page.AddWallpaper(Tone.Violet);
        var prize = AddLimelight(page);
        page.AddGroup("Title", At.Top(424, UICanvas.Width, 0)).AddCatRibbon("Scratch cards", width: 976);
        // ToList matters: AddTicket adds to the page, and the result is read three times below, so
        // a lazy query would build a fresh set of tickets at each reading. The tickets stand at
        // 1020, 1588 and 2156, which leaves 568 - 512 = 56 between them.
        var tickets = Tickets.Select((look, i) => AddTicket(page, At.Point(720, 1020 + i * 568, 1216, 512), look.Tone, look.Icon)).ToList();
        AddFlakes(page, tickets.Select(ticket => ticket.Foil));
        // The brush's settings live in sliders, a toggle and a button that MenuScratchCard takes
        // as controls. Their group is hidden, so the player does not see them and the values below
        // act as the tuning.
        var tuning = page.AddGroup("Brush Controls").Hidden();

        return root.Add(new MenuScratchCard
        {
            panel = page,
            showTopBar = true,
            rewardText = page.AddLine(At.Top(580, 1344, 136), "", TextStyle.Gold(80)),
            scratchCardNum = AddWaitingCount(page),
            images = [.. tickets.Select(ticket => ticket.Card)],
            cardPrizes = [.. tickets.Select(ticket => ticket.Prize)],
            itemsToEnable = [prize],
            rewardSprites = [.. PrizePictures.Select(picture => prize.AddImage(At.Centre(720), Pictures.Named(picture)))],
            completeCardPosition = page.AddGroup("Finished Card", At.Point(720, 2080, 0)),
            scratchAnimation = AddHint(page),
            confettiParticles = page.AddEffect(At.Point(720, 1300, 0), UIEffects.Confetti),
            _coinRewardTemplate = rewards.Coins(from: prize),
            _gemRewardTemplate = rewards.Gems(from: prize),
            appearSpeed = 2.4f,
            appearDelay = 0.08f,
            downShift = 1900,
            appearCurve = t => Ease.Out.At(t),
            disappearCurve = t => Ease.In.At(t),
            moveToCompleteCurve = t => Ease.InOut.At(t),
            minSizeSlider = AddSlider(170),
            maxSizeSlider = AddSlider(184),
            minSpacingSlider = AddSlider(14),
            maxSpacingSlider = AddSlider(24),
            minRotationSlider = AddSlider(0),
            maxRotationSlider = AddSlider(6),
            alignWithDirection = tuning.AddGroup("Align").Add(new Toggle { Value = true }),
            brushButtons = [tuning.AddImage(At.Centre(132), ScratchArt.Claws).Rect.AsButton("Claws")],
        });

        // One upper bound of 360 serves sizes, spacings and angles alike; the largest value passed
        // in is 184.
        Slider AddSlider(float value) => tuning.AddGroup("Slider").Add(new Slider { Max = 360, Value = value });
    }

    private static UIRect AddLimelight(UIRect page)
    {
        // The spot has no size and starts hidden. Switching it on shows the rays and starts the
        // star effect, along with whatever prize picture is switched on beneath it.
        var spot = page.AddGroup("Prize", At.Point(720, 1260, 0)).Hidden();
        spot.AddRays(At.Centre(1600), opacity: 0.7f);
        spot.AddEffect(At.Centre(0), UIEffects.Stars with { Speed = new(1400, 2400) }, playsWhenShown: true);
        spot.AddSparkles(size: 104, (-440, -260), (420, -340), (-400, 300), (460, 200));
        return spot;
    }

    /// <summary>
    /// Returns the card to move, the image that will show the prize, and the scratch surface. The
    /// three lists handed to the menu and to AddFlakes keep ticket order, so one index means the
    /// same ticket in all of them.
    /// </summary>
    private static (UIRect Card, Image Prize, ScratchImage Foil) AddTicket(UIRect page, Place place, Tone tone, string icon)
    {
        var card = page.AddImage(place, ScratchArt.Ticket[tone]).Rect;
        card.AddDisc(At.Left(36, 212).Moved(0, -8), Tone.Milk).AddIcon(At.Fill(22, 16, 22, 28), icon, tilt: -8);

        // The frame's corner radius is larger than the window's by the same outline that insets
        // the window, so the ink edge keeps an even width round the corners.
        var frame = card.AddPatch(At.Fill(ScratchArt.Stub + 32, 40, 40, 56), UIColors.Ink, ScratchArt.FoilRadius + Brush.Outline).Rect;
        var window = frame.AddSunburst(At.Fill(Brush.Outline), Tone.Gold, radius: ScratchArt.FoilRadius);
        window.AddIcon(At.Left(56, 152), "star", tilt: -14);
        window.AddIcon(At.Right(56, 152), "star", tilt: 14);
        // The picture is left empty for the game to set. The foil is added after it and so lies on
        // top.
        var prize = window.AddIcon(At.Centre(360), picture: null);
        var foil = window.AddGroup("Foil").Add(new ScratchFoil { Picture = ScratchArt.Foil });

        // A stroke may begin anywhere on the ticket, and run onto the foil.
        var surface = card.AddGroup("Surface").Solid();
        var image = surface.Add(new ScratchImage { Foil = foil, CompletionThreshold = 0.25f, Brush = { Texture = ScratchArt.Claws } });

        // The tickets that were not chosen sink into the shade.
        var shade = card.AddPatch(At.Fill(), UIColors.Dim with { A = 0 }, radius: 64);
        // While the ticket takes touches the shade is cleared at once; otherwise it eases towards
        // 0.55, by a step that grows with the frame's time. The alpha is read back from the shade,
        // so no other state is kept.
        shade.Rect.Following(() => shade.Color = shade.Color with
        {
            A = image.TakesTouches ? 0 : Maths.Blend(shade.Color.A, 0.55f, 10 * Clock.Delta),
        });
        return (card, prize, image);
    }

    private static void AddFlakes(UIRect page, IEnumerable<ScratchImage> images)
    {
        var flakes = page.AddEffect(At.Centre(0), Flakes);
        foreach (var image in images)
        {
            // This assigns the handler and does not add to one, so a second handler set later
            // would replace the flakes. The loop variable is new for each image, so every ticket
            // uses its own foil.
            image.Flaked = point =>
            {
                // The point is in the foil's own space and is turned into world space for the
                // emitter. The move has to come before Emit, or the flake would appear at the last
                // stroke.
                flakes.Owner.Position = Vector3.Transform(new(point, 0), image.Foil.Owner.ToWorld);
                flakes.Emit(1);
            };
        }
    }

    // The game shows and hides the text's own object, so the picture hangs from that.
    private static Label AddWaitingCount(UIRect page)
    {
        var count = page.AddLine(At.TopLeft(32, 168, 192, 88), "", TextStyle.Outlined(80));
        // The picture starts 136 above the label and is 160 high, so its foot overlaps the label's
        // top by 24.
        count.Rect.AddIcon(At.Top(-136, 160), "scratch-card");
        return count;
    }

    // The game drags the last frame down its parent, which lies on its side so that the hand goes along the ticket.
    private static UIRect[] AddHint(UIRect page)
    {
        const float Turn = 84;
        var track = page.AddGroup("Hint", At.Point(900, 1720, 0));
        (track.LocalAngles, track.LocalScale) = (new(0, 0, Turn), new(1.8f));
        // The track's scale of 1.8 applies to these sizes, so the hands appear at 360, about 317
        // and about 274. Order matters, as the last one is the frame that gets dragged.
        return [AddHand(200), AddHand(176), AddHand(152)];

        UIRect AddHand(float size) => track.AddIcon(At.Centre(size).Moved(0, -150), "hand", tilt: Turn).Rect.Hidden();
    }
}
