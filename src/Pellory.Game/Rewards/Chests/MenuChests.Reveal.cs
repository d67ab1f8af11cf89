/*
 * Runs the reveal of a chest whose prizes have already been drawn and paid. ShowChestRewards
 * starts the burst, brings out the first card by itself and then lets taps through. Each tap calls
 * CloseChestOpeningWindow, which asks NextCard for the next card or, after the last, calls
 * EndReveal to close the window. rewardNumber carries the progress between taps, and the tap
 * button is switched off while a card is coming out.
 */
using Pellory.Engine.Particles;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Chests;

// The reveal: the chest bursts apart, and each tap brings out the next card.
public sealed partial class MenuChests
{
    /// <summary>
    /// LastPiece is the index of the ninth piece, Pieces - 1; the two change together.
    /// </summary>
    private const int Pieces = 9, LastPiece = 8;
    private const float CardPop = 0.8f;

    /// <summary>
    /// In the parent's space, like the targets in NextCard, which share its height of 175.
    /// </summary>
    private static readonly Vector3 FirstCardTarget = new(-150, 175, 0);
    private static readonly Vector3 FlashSpot = new(-10, 40, 1);

    /// <summary>Where and how large each card was when the screen started; it goes back there before each reveal.</summary>
    public Vector3[] cardOriginalPositions { get; private set; } = [];
    public Vector3[] cardOriginalScales { get; private set; } = [];

    /// <summary>Where each piece of the bursting chest stood, to be put back when the burst ends.</summary>
    public Vector3[] chestObjectOriginalPositions { get; } = new Vector3[Pieces];
    public Vector3[] chestObjectOriginalRotations { get; } = new Vector3[Pieces];

    public required SceneObject ChestOpeningWindow { get; init; }
    public required Image ChestToOpen { get; init; }

    /// <summary>Four cards, each with the icon and text below.</summary>
    public required IReadOnlyList<SceneObject> rewardCardArray { get; init; }
    public required IReadOnlyList<Image> CardIcons { get; init; }
    public required IReadOnlyList<Label> CardTexts { get; init; }

    public required Button ClickToContinueButton { get; init; }
    public required SceneObject TapToContinue { get; init; }
    public required SceneObject lightEffect { get; init; }
    public required ParticleSystem confettiEffect { get; init; }

    public required SceneObject freeHolder { get; init; }
    public required SceneObject coinHolder { get; init; }
    public required SceneObject PremiumHolder { get; init; }

    /// <summary>Nine pieces each; the last is left out of the free and standard chests.</summary>
    public required IReadOnlyList<Image> freeChestObjects { get; init; }
    public required IReadOnlyList<Image> coinChestObjects { get; init; }
    public required IReadOnlyList<Image> premiumChestObjects { get; init; }

    /// <summary>Two puffs.</summary>
    public required IReadOnlyList<Image> smokeEffect { get; init; }
    public required Image beamEffect { get; init; }
    public required Image flashEffect { get; init; }

    /// <summary>What shakes.</summary>
    public required SceneObject chestContainer { get; init; }

    /// <summary>Destroyed when a reveal ends.</summary>
    public SceneObject? thisSpawn { get; set; }

    /// <summary>
    /// The pieces of the chest now bursting, filled by TakePieces. A null slot is a piece that this
    /// chest lacks, and the burst skips it.
    /// </summary>
    public Image?[] chestObjects { get; } = new Image?[Pieces];

    public IEnumerable<Wait> ShowChestRewards(Chest.ChestType type)
    {
        Log.Info("SHOW CHEST REWARDS");
        ChestOpeningWindow.Active = true;
        Run(ChestOpenAnimation(type));
        AudioManager.PlaySound("Chest");
        // The burst runs alongside and has 7.9 seconds of waits of its own. Its last pieces are
        // sent off after 5.9, so the first card appears while they fly.
        yield return Wait.Seconds(6.5f);

        AudioManager.PlaySound("Item Gain");
        lightEffect.Active = true;
        confettiEffect.Play();
        if (rewardNumber == 0) rewardCardArray[0].Active = true;
        MoveCard(0, FirstCardTarget);
        yield return Wait.Seconds(0.5f);

        // Until now the button has been off since PrepareWindow, so no tap could bring out a
        // second card before the first.
        ClickToContinueButton.Interactable = true;
        TapToContinue.Active = true;
        if (RevealsLikeStandard(type)) Manager.isOpening = false;
    }

    public void CloseChestOpeningWindow()
    {
        if (!ClickToContinueButton.Interactable || !WindowShows || displayedChest is not { } chest) return;
        // Switched off at once, so a quick double tap brings out one card. BringOutCard has it
        // switched on again after half a second, while EndReveal leaves it off.
        ClickToContinueButton.Interactable = false;
        ShowCardFaces();
        if (RevealsLikeStandard(chest.ThisChestType)) Manager.isOpening = false;
        confettiEffect.Play();

        // A standard chest takes three taps: rewardNumber 0 brings card 1, 1 brings card 2, and at
        // 2 there is no next card and 2 equals RewardCount - 1, so the reveal ends.
        var next = NextCard(chest.ThisChestType, rewardNumber);
        if (next is var (card, target)) BringOutCard(card, target);
        else if (rewardNumber == RewardCount(chest.ThisChestType) - 1) EndReveal(chest.ThisChestType);
        // Has to follow EndReveal, which hides TapToContinue and so selects the closing sound.
        AudioManager.PlaySound(TapToContinue.Active ? "Item Gain" : "Menu Back");
    }

    // A chest that asks to be rated has no row of its own, and would never end.
    private static bool RevealsLikeStandard(Chest.ChestType type) => type is Chest.ChestType.Standard or Chest.ChestType.Tutorial or Chest.ChestType.RateMe;

    /// <summary>
    /// The explicit null cases for Premium and Free keep them from falling through to the general
    /// ones: a free chest at 1 would otherwise get card 2, for which it has drawn no prize.
    /// </summary>
    private static (int Card, Vector3 Target)? NextCard(Chest.ChestType type, int shown) => (type, shown) switch
    {
        (Chest.ChestType.Free, 0) => (1, new(1, 175, 0)),
        (Chest.ChestType.Premium, 0) => (1, new(-50, 175, 0)),
        (Chest.ChestType.Premium, 1) => (2, new(50, 175, 0)),
        (Chest.ChestType.Premium, 2) => (3, new(150, 175, 0)),
        (Chest.ChestType.Premium, _) => null,
        (Chest.ChestType.Free, _) => null,
        (_, 0) => (1, new(1, 175, 0)),
        (_, 1) => (2, new(150, 175, 0)),
        _ => null,
    };

    private void BringOutCard(int card, Vector3 target)
    {
        // Raised only after NextCard has read it; the next tap depends on the new value.
        rewardNumber++;
        Run(WaitAndEnable());
        rewardCardArray[card].Active = true;
        MoveCard(card, target);
    }

    private void MoveCard(int card, Vector3 target)
    {
        // Both motions begin with the same half-second wait, so the glide and the shrinking start
        // together, while the jump in size comes before it.
        Run(CardAnimationPosition(rewardCardArray[card], target));
        Run(CardAnimationScale(rewardCardArray[card], cardOriginalScales[card]));
    }

    private void EndReveal(Chest.ChestType type)
    {
        // Cleared before AssignChestInfo, which may set it for the chest now at the front; the
        // other way round, that choice would be lost.
        Manager.CurrentOpeningChest = null;
        ChestOpeningWindow.Active = TapToContinue.Active = false;
        MenuManager.ShowBottomButtons();
        ClickToContinueButton.Interactable = false;
        AssignChestInfo();
        for (int card = 0; card < 3; card++) rewardCardArray[card].Active = false;
        if (type == Chest.ChestType.Premium) rewardCardArray[3].Active = false;
        thisSpawn?.Destroy();
        thisSpawn = null;
    }

    private void RecordCards()
    {
        // Must run before any card has moved, since PrepareWindow returns the cards to these
        // places.
        cardOriginalPositions = [.. rewardCardArray.Select(card => card.LocalPosition)];
        cardOriginalScales = [.. rewardCardArray.Select(card => card.LocalScale)];
    }
}
