/*
 * Plays the bursting of a chest as timed routines, along with the card, fade, beam and shake
 * motions of the reveal. ChestOpenAnimation is the timeline: it collects the pieces for the
 * chest's type through TakePieces, then starts shakes, smoke, flashes and separations with Run, so
 * that they play beside it while its own waits set the pace. The pieces are shared through
 * chestObjects; their places are recorded before anything moves and put back at the end. The card
 * motions are started from MoveCard and touch none of the pieces.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Rewards.Chests;

// The chest bursting, and the small motions of the reveal, most of them a physics step at a time.
public sealed partial class MenuChests
{
    /// <summary>
    /// The push is halved before steps 0, 10, 20 and 30, so a piece travels 10 × (1/2 + 1/4 + 1/8 +
    /// 1/16) = 9.375 times its direction: an X of 8 carries it 75.
    /// </summary>
    private const int SeparateSteps = 40, SeparateHalvings = 10, SeparateFadeStep = 15;
    /// <summary>
    /// Shared by the card motions and WaitAndEnable, so taps count again just as the new card
    /// starts to glide.
    /// </summary>
    private const float WaitSeconds = 0.5f;

    public IEnumerable<Wait> ChestOpenAnimation(Chest.ChestType type)
    {
        TakePieces(type);
        yield return Wait.Seconds(1.6f);

        Run(ChestHolderShake(3));
        yield return Wait.Seconds(0.2f);

        Smoke(4, 5);
        Run(AppearAndFadeAnimation(flashEffect, FlashSpot));
        Separate(8, new(-9, -2, 0), -1);
        Separate(4, new(-10, 1, 0), 1);
        Separate(5, new(8, 2, 0), -2);
        Separate(6, new(-10, -10, 0), -1);
        Separate(7, new(8, -10, 0), 1);
        yield return Wait.Seconds(1.9f);

        Run(ChestHolderShake(3));
        yield return Wait.Seconds(0.1f);

        Smoke(2, 3);
        Separate(2, new(10, 10, 0), 7);
        Separate(3, new(8, 10, 0), 7);
        Run(BeamAnimation(beamEffect));
        yield return Wait.Seconds(2);

        Run(ChestHolderShake(2));
        yield return Wait.Seconds(0.1f);

        beamEffect.Owner.Active = false;
        Run(AppearAndFadeAnimation(flashEffect, FlashSpot));
        Separate(0, new(1, -10, 0), 0);
        Separate(1, new(0, 10, 0), 1);
        yield return Wait.Seconds(2);

        // The holders are hidden first, so the pieces are not seen jumping back. A separation or
        // fade still running here would disturb a piece after its return, so the wait above must
        // outlast 40 steps of motion and a fade that starts at step 15 and takes about 34 steps
        // from full alpha.
        HideHolders();
        for (int piece = 0; piece < Pieces; piece++)
        {
            if (chestObjects[piece] is not { } image) continue;
            (image.Owner.LocalPosition, image.Owner.LocalAngles, image.Color) = (chestObjectOriginalPositions[piece], chestObjectOriginalRotations[piece], image.Color.WithA(1));
        }
    }

    public IEnumerable<Wait> WaitAndEnable()
    {
        yield return Wait.Seconds(WaitSeconds);
        ClickToContinueButton.Interactable = true;
    }

    public IEnumerable<Wait> CardAnimationScale(SceneObject card, Vector3 size)
    {
        // For a size of 1 the card jumps to 1.8, holds, then shrinks by a quarter of the size each
        // step: 1.55, 1.3, 1.05, 0.8. The exact size then replaces the overshoot. The size must be
        // above zero, since the step is taken from it.
        card.LocalScale += new Vector3(CardPop, CardPop, 0);
        yield return Wait.Seconds(WaitSeconds);
        while (card.LocalScale.X > size.X && card.LocalScale.Y > size.Y)
        {
            card.LocalScale -= new Vector3(size.X / 4, size.Y / 4, 0);
            yield return Wait.FixedStep;
        }
        card.LocalScale = size;
    }

    public IEnumerable<Wait> CardAnimationPosition(SceneObject card, Vector3 target)
    {
        yield return Wait.Seconds(WaitSeconds);
        // The step is a fifth of the target itself, not of the distance left: from (0, 0) to
        // (-150, 175) the card moves (-30, 35) five times. The loop stops once X passes the target
        // or Y reaches it, so a card already at that height is placed without a glide.
        var step = new Vector3(target.X / 5, target.Y / 5, 0);
        bool fromRight = card.LocalPosition.X >= target.X;
        while ((fromRight ? card.LocalPosition.X >= target.X : card.LocalPosition.X < target.X) && card.LocalPosition.Y < target.Y)
        {
            card.LocalPosition += step;
            yield return Wait.FixedStep;
        }
        card.LocalPosition = target;
    }

    /// <summary>The piece moves in its holder's space, whose scale sets how far it flies.</summary>
    public IEnumerable<Wait> SeperateAnimation(Image image, Vector3 direction, float rotation)
    {
        for (int step = 0; step < SeparateSteps; step++)
        {
            if (step % SeparateHalvings == 0) (direction, rotation) = (direction / 2, rotation / 2);
            // Started beside the motion, so the piece flies on while it fades.
            if (step == SeparateFadeStep) Run(FadeAnimation(image));
            image.Owner.LocalPosition += direction;
            image.Owner.LocalAngles += new Vector3(0, 0, rotation);
            yield return Wait.FixedStep;
        }
    }

    public IEnumerable<Wait> FadeAnimation(Image image)
    {
        while (image.Color.A > 0)
        {
            image.Color = image.Color.WithA(image.Color.A - 0.03f);
            yield return Wait.FixedStep;
        }
    }

    public IEnumerable<Wait> AppearAndFadeAnimation(Image image, Vector3 position)
    {
        image.Owner.LocalPosition = position;
        image.Owner.Active = true;
        while (image.Color.A > 0)
        {
            image.Color = image.Color.WithA(image.Color.A - 0.02f);
            yield return Wait.FixedStep;
        }
        image.Owner.Active = false;
        // The next use fades from whatever alpha the image has, so it is put back here; 0.4 at
        // 0.02 a step lasts about 20 steps.
        image.Color = image.Color.WithA(0.4f);
    }

    public IEnumerable<Wait> BeamAnimation(Image image)
    {
        // Starts dark, follows BeamSwings and leaves the image lit and active; ChestOpenAnimation
        // is what hides it.
        image.Color = image.Color.WithA(0);
        image.Owner.Active = true;
        foreach (var (change, until) in BeamSwings)
        {
            while (change > 0 ? image.Color.A < until : image.Color.A > until)
            {
                image.Color = image.Color.WithA(image.Color.A + change);
                yield return Wait.FixedStep;
            }
        }
    }

    public IEnumerable<Wait> ChestHolderShake(float speed)
    {
        var start = chestContainer.LocalPosition;
        float angle = chestContainer.LocalAngles.Z;
        // At speed 3 the angle goes 3, 6, then 3, 0, -3, -6, then -3, 0, 3, then 0, -3 and last 0.
        // Each stop is a multiple of the speed, so a shake that starts level ends level.
        foreach (var (sign, until) in ShakeSwings)
        {
            while (sign > 0 ? angle < until : angle >= until)
            {
                angle += sign * speed;
                chestContainer.LocalAngles = new(0, 0, angle);
                yield return Wait.FixedStep;
            }
        }
        chestContainer.LocalPosition = start;
    }

    private static readonly (float Change, float Until)[] BeamSwings = [(0.03f, 1), (-0.03f, 0.2f), (0.02f, 1), (-0.03f, 0.5f), (0.04f, 1)];

    private static readonly (int Sign, float Until)[] ShakeSwings = [(1, 5), (-1, -4), (1, 2), (-1, -1), (1, 0)];

    private void TakePieces(Chest.ChestType type)
    {
        HideHolders();
        var (holder, pieces) = type switch
        {
            Chest.ChestType.Premium => (PremiumHolder, premiumChestObjects),
            Chest.ChestType.Standard or Chest.ChestType.RateMe => (coinHolder, coinChestObjects),
            Chest.ChestType.Free => (freeHolder, freeChestObjects),
            _ => ((SceneObject?)null, (IReadOnlyList<Image>?)null),
        };
        if (holder is not null && pieces is not null)
        {
            // All nine entries are read whatever the type, so each list needs nine. The last slot
            // is then emptied for all but the premium chest, and Separate passes over an empty
            // slot.
            holder.Active = true;
            for (int piece = 0; piece < Pieces; piece++) chestObjects[piece] = pieces[piece];
            if (type != Chest.ChestType.Premium) chestObjects[LastPiece] = null;
        }
        for (int piece = 0; piece < Pieces; piece++)
        {
            if (chestObjects[piece] is { } image) (chestObjectOriginalPositions[piece], chestObjectOriginalRotations[piece]) = (image.Owner.LocalPosition, image.Owner.LocalAngles);
        }
    }

    private void HideHolders() => freeHolder.Active = coinHolder.Active = PremiumHolder.Active = false;

    private void Smoke(int first, int second)
    {
        // The puff's place is read at once, so Smoke has to be called before Separate moves the
        // same pieces.
        if (chestObjects[first] is { } a) Run(AppearAndFadeAnimation(smokeEffect[0], a.Owner.LocalPosition));
        if (chestObjects[second] is { } b) Run(AppearAndFadeAnimation(smokeEffect[1], b.Owner.LocalPosition));
    }

    private void Separate(int piece, Vector3 direction, float rotation)
    {
        if (chestObjects[piece] is { } image) Run(SeperateAnimation(image, direction, rotation));
    }
}
