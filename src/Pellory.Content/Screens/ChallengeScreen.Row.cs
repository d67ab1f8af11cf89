/*
 * Draws one row of the challenge list and binds its parts to the row's component. A small outer
 * group matches what the list expects, and a card inside it, scaled down by the same factor, lets
 * everything else be laid out in full-size units. Coloured half, reward well, stars, marks of
 * selection and completion, and the lock's cover are added in drawing order, later ones in front.
 * Parts that depend on the challenge begin hidden or empty.
 */
using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Missions.Challenges;

namespace Pellory.Content.Screens;

// One row. The list places each row 350 apart and blows it up 2.96 times, so the row's card is drawn that much smaller.
public static partial class ChallengeScreen
{
    /// <summary>
    /// Rows 300 high at a pitch of 350 leave 50 between them, and a first centre at 200 leaves the
    /// same 50 above the first. Three rows thus need 200 + 700 + 200 = 1100 of content.
    /// </summary>
    private const float RowWidth = 1200, RowHeight = 300, Pitch = 350, FirstCentre = 200, Blown = 2.96f;
    private const float Slot = 84, SlotGap = 12, MostStars = 5;
    private const float RightWidth = 380;

    // White, so that the colour which the row is given is the colour that shows.
    private static readonly Tone Chalk = new(Color.White, Color.Hex(0xE9E4EE), Color.Hex(0xB9B0C4));

    private static readonly Picture Half = Drawing.Of("Challenge half", (canvas, area) =>
        canvas.ShinyJelly(canvas.InkBox(area, 48, drop: 10), Chalk, 40), bleed: 10);

    /// <summary>
    /// The inner box is inset by 6 and its radius is 6 smaller, so the dark edge keeps an even
    /// width round the corners.
    /// </summary>
    private static readonly Picture Well = Drawing.Of("Challenge well", (canvas, area) =>
    {
        canvas.Box(area, 36, Color.Hex(0x55476A));
        canvas.Box(area.Inset(6), 30, new Wash(Color.Hex(0xC9C0D6), Color.Hex(0xF2EEF7)));
    });

    private static readonly Picture Frame = Drawing.Of("Challenge frame", (canvas, area) =>
    {
        canvas.Rim(area.Inset(6), 56, Color.White, width: 12);
        canvas.Rim(area.Inset(16), 48, Tone.Gold.Top, width: 8);
    });

    /// <summary>From the top of the content to the foot of its last row, with the same room below it as above the first.</summary>
    private static float ContentHeight(int rows) => FirstCentre + Pitch * (rows - 1) + FirstCentre;

    private static ChallengeObject AddRow(UIRect content)
    {
        // About 405 by 101 units, which the list's enlargement brings back to 1200 by 300. The
        // card below has the full size and the inverse scale, so the two cancel out.
        var row = content.AddGroup("Challenge", At.Top(0, RowWidth / Blown, RowHeight / Blown));
        // Enlarging about the centre grows the row equally on all sides, in keeping with
        // FirstCentre and Pitch, which measure to centres.
        row.Pivot = Anchors.Centre;
        var card = row.AddGroup("Card", At.Centre(RowWidth, RowHeight));
        card.LocalScale = new(1 / Blown, 1 / Blown, 1);

        var left = card.AddImage(At.Fill(), Half);
        // The row is already among the content's children here, so the number counts from one if
        // the content holds nothing but rows.
        left.Rect.AsButton($"Challenge {content.Children.Count}");
        var face = left.Rect;

        var selectedFrame = face.AddImage(At.Fill(-14), Frame).Rect;
        var doneGlow = face.AddImage(At.Left(-12, 256), SurfaceArt.Rays);
        doneGlow.Color = UIColors.Gloss(0.45f);
        var disc = face.AddDisc(At.Left(28, 176), Tone.Milk);
        var idText = disc.AddText(At.Fill(12), "", TextStyle.Body(88));
        // The width comes to 556, so the text ends at 780, 20 short of the well, whose left edge
        // is at 800.
        var task = face.AddText(At.TopLeft(224, 34, RowWidth - RightWidth - 264, 104), "", TextStyle.Outlined(60).Left);
        var stars = face.AddGroup("Stars", At.BottomLeft(224, 46, MostStars * (Slot + SlotGap), Slot));
        for (int i = 0; i < MostStars; i++) AddSlot(stars, i);

        var right = face.AddImage(At.Right(20, RightWidth, RowHeight - 52), Well);
        var bursts = right.Rect.AddGroup("Star Bursts", At.Left(-12, 224));
        AddBurst(bursts, 0.6f, 0);
        AddBurst(bursts, 0.35f, 15).Color = Tone.Gold.Top with { A = 0.5f };
        var rewards = right.Rect.AddGroup("Rewards", At.Left(16, 168));
        // The same icons in the same order as on the results screen, stacked in one place and
        // hidden until one is chosen for the row.
        foreach (string icon in ChallengeEndScreen.PrizeIcons) rewards.AddIcon(At.Fill(), icon).Rect.Hidden();
        var amount = right.Rect.AddText(At.Right(16, 168, 104), "", TextStyle.Outlined(64).Left);

        var selectedPaw = face.AddDisc(At.TopLeft(-16, -16, 88), Tone.Gold);
        selectedPaw.AddIcon(At.Fill(14), "paw");
        var doneBadge = face.AddDisc(At.TopRight(-16, -16, 96), Tone.Green);
        doneBadge.AddIcon(At.Fill(16), "check");

        // Added after everything else on the face, so that it dims the badges and the well too.
        var lockCover = face.AddPatch(At.Fill(), UIColors.Dim, radius: 48).Rect;
        lockCover.AddIcon(At.Left(48, 152), "padlock");
        var lockedText = lockCover.AddText(At.Fill(232, 40, 48, 40), "", TextStyle.Outlined(64).Left);

        return row.Add(new ChallengeObject
        {
            _idText = idText,
            _taskText = task,
            _rewardText = amount,
            _lockedText = lockedText,
            _leftHalf = left,
            _rightHalf = right,
            _lockedGameObject = lockCover,
            _starsGameObject = stars,
            _rewardSpritesGameObject = rewards,
            _starburstsGameObject = bursts,
            _selectedGameObjects = [selectedFrame.Hidden(), selectedPaw.Hidden()],
            _completedGameObjects = [doneBadge.Hidden(), doneGlow.Rect.Hidden()],
        });
    }

    // An empty slot shows as a pale hollow on the coloured half.
    private static void AddSlot(UIRect stars, int index)
    {
        // Slots are 96 apart. The tilt alternates: even indexes give -6 and odd ones 6.
        var lit = stars.AddStar(At.Left(index * (Slot + SlotGap), Slot), tilt: (index % 2 * 2 - 1) * 6);
        // The star's parent carries the hollow's image, so only the hollow is paled here and not
        // the star.
        lit.Owner.Parent!.Require<Image>().Color = UIColors.Gloss(0.3f);
    }

    /// <summary>
    /// Returns the image so that the caller can recolour it. The turn sets one burst's rays between
    /// another's, and with a speed of zero it stays still until something sets the rotation going.
    /// </summary>
    private static Image AddBurst(UIRect bursts, float opacity, float turn)
    {
        var burst = bursts.AddImage(At.Fill(), SurfaceArt.Rays);
        burst.Color = UIColors.Gloss(opacity);
        burst.Rect.LocalAngles = new(0, 0, turn);
        burst.Owner.Add(new Rotate { rotationSpeed = 0 });
        return burst;
    }
}
