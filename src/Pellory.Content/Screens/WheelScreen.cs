/*
 * Puts together the prize wheel, its buttons and the prize popup, and hands them to a
 * MenuWheelSpin with the four prize tables. Segments are not made here: the menu receives
 * AddSegment as a delegate, with the holder to fill. What moves without the menu runs in
 * callbacks: the bulbs take turns, amounts turn upright to suit their segment's angle, and the
 * dimmer follows the popup. BuildPrize returns the pieces that the menu needs, and the coin and
 * gem flights start from the prize's content.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Rewards.Wheel;
using Prizes = Pellory.Content.Tables.Wheel;

namespace Pellory.Content.Screens;

/// <summary>The prize wheel on its panel, the spin button under it, and the prize in a popup once the pointer stops.</summary>
public static class WheelScreen
{
    private const float WheelSize = 1200, PointerSize = 460, BulbSize = 48;
    /// <summary>
    /// Distances from the wheel's centre. Icons span 215 to 385 and amounts, 96 high, 398 to 494,
    /// so they stay apart and within the face, whose radius is about 0.86 * 600 = 516.
    /// </summary>
    private const float IconRadius = 300, IconSize = 170, TextRadius = 446;
    /// <summary>
    /// Must be even, or two neighbours would be lit together where the ring closes.
    /// </summary>
    private const int Bulbs = 16;

    public static MenuWheelSpin Build(UIRect layer, RewardFlights rewards)
    {
        var (root, page) = layer.AddScreen("Wheel");
        page.AddWallpaper(Tone.Violet);

        var centre = page.AddPanel(At.Top(400, 1344, 1400));
        centre.AddCatRibbon("Prize wheel", width: 880);
        var wheel = centre.AddGroup("Wheel", At.Top(130, WheelSize));
        wheel.AddImage(At.Fill(), WheelArt.Disc);
        AddBulbs(wheel);
        var segments = wheel.AddGroup("Segments", At.Centre(0));
        var arrow = wheel.AddImage(At.Centre(PointerSize), WheelArt.Pointer).Rect;

        var bottom = page.AddGroup("Bottom", At.Bottom(0, UICanvas.Width, 700));
        var spinButtons = bottom.AddGroup("Spin Buttons", At.Top(0, UICanvas.Width, 208));
        var spin = spinButtons.AddButton(At.Centre(760, 208), "Spin", Tone.Green, "video");
        var home = bottom.AddButton(At.Bottom(104, 640, 192), "Back", Tone.Berry, "back");
        var buttonsAnimation = spinButtons.SlidesFrom(0, 900);
        buttonsAnimation.hide = false;

        var (prize, content, image, amount, collect) = BuildPrize(page);
        // One slide serves as both the main and the centre animation, so the two names in the menu
        // act on the same object.
        var slide = centre.SlidesFrom(0, -UICanvas.Height);

        return root.Add(new MenuWheelSpin
        {
            panel = page,
            showTopBar = true,
            mainPanelAnimation = slide,
            centerPanelAnimation = slide,
            bottomPanelAnimation = bottom.SlidesFrom(0, 800),
            bottomButtonsAnimation = buttonsAnimation,
            rewardPanelAnimation = prize,
            continueButton = collect,
            homeButton = home,
            spinButton = spin,
            commonRewards = Prizes.Common(),
            rareRewards = Prizes.Rare(),
            legendaryRewards = Prizes.Legendary(),
            pricelessRewards = Prizes.Priceless(),
            rewardText = amount,
            rewardImage = image,
            rewardContent = content,
            coinAnimation = rewards.Coins(from: content),
            gemAnimation = rewards.Gems(from: content),
            segment = AddSegment,
            segmentHolder = segments,
            arrow = arrow,
        });
    }

    // Each segment points along its own up axis, which runs through the middle of its wedge: the amount near the rim, the prize inside it.
    private static UIRect AddSegment(UIRect holder)
    {
        var segment = holder.AddGroup("Segment", At.Centre(0));
        segment.AddIcon(At.Centre(IconSize).Moved(0, -IconRadius), picture: null);
        var amount = segment.AddLine(At.Centre(340, 96).Moved(0, -TextRadius), "", TextStyle.Outlined(60));
        amount.Arch = TextRadius;
        // Null means not yet turned, so the first call sets the amount whichever half it is on;
        // later calls return early unless it changes halves.
        bool? turned = null;
        amount.Rect.Following(() =>
        {
            // A negative cosine means that the segment points downwards: 45 degrees gives 0.71,
            // upper half, and 135 gives -0.71, lower half.
            bool lower = MathF.Cos(float.DegreesToRadians(segment.LocalAngles.Z)) < 0;
            if (lower == turned) return;
            turned = lower;
            TurnUpright(amount, lower);
        });
        return segment;
    }

    // An amount on the lower half turns about its own middle and bends the other way, so that it reads upright along the rim.
    private static void TurnUpright(Label amount, bool lower)
    {
        amount.Rect.LocalAngles = new(0, 0, lower ? 180 : 0);
        amount.Arch = lower ? -TextRadius : TextRadius;
    }

    // Every other bulb is lit, and they take turns.
    private static void AddBulbs(UIRect wheel)
    {
        // The middle of the gold rim, less 4: 600 * 1.86 / 2 - 4 = 554.
        float radius = WheelSize / 2 * (1 + WheelArt.FaceShare) / 2 - 4;
        var bulbs = new Image[Bulbs];
        for (int i = 0; i < Bulbs; i++)
        {
            float angle = i * MathF.Tau / Bulbs;
            // Bulb 0 is at the top, where the offset is (0, -554), and bulb 4 at the right; the
            // numbering runs clockwise.
            bulbs[i] = wheel.AddImage(At.Centre(BulbSize).Moved(radius * MathF.Sin(angle), -radius * MathF.Cos(angle)), WheelArt.Bulb);
        }

        // Matches neither group, so the first pose colours the bulbs. After that they are
        // recoloured only when the half of the cycle changes, each 0.6 seconds.
        int lit = -1;
        wheel.Add(new IdleMotion
        {
            CycleSeconds = 1.2f,
            Pose = share =>
            {
                int next = share < 0.5f ? 0 : 1;
                if (next == lit) return;
                lit = next;
                for (int i = 0; i < Bulbs; i++) bulbs[i].Color = i % 2 == lit ? Color.White : Dimmed;
            },
        });
    }

    private static readonly Color Dimmed = Color.Hex(0xE0A070);

    private static (UIPopup Popup, UIRect Content, Image Image, Label Amount, Button Continue) BuildPrize(UIRect page)
    {
        var layer = page.AddGroup("Prize");
        var dim = layer.AddDim();
        var card = layer.AddPanel(At.Centre(1120, 1240)).Hidden();
        var popup = card.SlidesFromBelow();
        // Starts fully transparent, so the page is not darkened before a prize is shown.
        dim.Color = dim.Color with { A = 0 };
        dim.Rect.Following(() =>
        {
            // The dimmer stays in place all the time, so it must let input through while the popup
            // is away, or it would block the buttons below.
            dim.IgnoresInput = !popup.IsShowing;
            // Moves by a share of the remaining distance, which makes the fade quick at first and
            // then slower: at 60 frames a second the share is 12 / 60 = 0.2.
            dim.Color = dim.Color with { A = Maths.Blend(dim.Color.A, popup.IsShowing ? UIColors.Dim.A : 0, 12 * Clock.Delta) };
        });

        card.AddRibbon("You won!", width: 760);
        var content = card.AddGroup("Content", At.Top(140, 720, 800));
        // The tile, image and amount start at zero size and stay unseen until the content is
        // scaled up; the menu gets it as rewardContent. The ribbon and the Continue button are
        // outside it and keep their size.
        content.LocalScale = Vector3.Zero;
        var tile = content.AddSunburst(At.Top(0, 620), Tone.Gold, radius: 64);
        tile.AddSparkles(size: 88, (230, -220), (-240, 160));
        var image = tile.AddIcon(At.Fill(70), picture: null);
        var amount = content.AddLine(At.Top(650, 720, 140), "", TextStyle.Gold(120));
        var collect = card.AddButton(At.Bottom(88, 640, 192), "Continue", Tone.Green);
        return (popup, content, image, amount, collect);
    }
}
