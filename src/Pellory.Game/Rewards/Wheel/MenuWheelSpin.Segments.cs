/*
 * Fills the wheel with eight prizes, on each showing and again after each payout.
 * RandomiseSegments goes through the tier slots in order, drawing for each an entry of its tier
 * and a position not yet taken; ChooseHat settles what a token stands for, and Place writes the
 * result to the screen. The slot decides how likely a prize is, the position only where it
 * appears. Spin later looks up a prize by slot and turns the pointer into its range.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Rewards.Wheel;

// Laying out a wheel: a prize of each tier slot, each at a position of its own.
public sealed partial class MenuWheelSpin
{
    private const int Positions = 8;
    /// <summary>
    /// The circle shared among the positions: 360 / 8 = 45. Both constants must change together, or
    /// the ranges leave a gap or overlap.
    /// </summary>
    private const float SegmentDegrees = 45;
    private const int StandInCoins = 500;

    /// <summary>Position k covers (-45 k, -45 (k + 1)) degrees.</summary>
    private readonly Dictionary<int, Vector2> _segmentRanges =
        Enumerable.Range(0, Positions).ToDictionary(k => k, k => new Vector2(-SegmentDegrees * k, -SegmentDegrees * (k + 1)));

    /// <summary>
    /// Positions not yet taken in the current layout. At slot s it holds 8 - s of them, so a draw
    /// finds at least one.
    /// </summary>
    private readonly List<int> _freePositions = new(Positions);

    /// <summary>Slots 0-2 are common, 3-5 rare, 6 legendary and 7 priceless.</summary>
    public readonly List<SpinReward> _currentRewards = new(Positions);

    /// <summary>Each list holds at least one entry.</summary>
    public required IReadOnlyList<SpinReward> commonRewards { get; init; }
    public required IReadOnlyList<SpinReward> rareRewards { get; init; }
    public required IReadOnlyList<SpinReward> legendaryRewards { get; init; }
    public required IReadOnlyList<SpinReward> pricelessRewards { get; init; }

    /// <summary>Builds one segment under the holder: a picture and a text among its children.</summary>
    public required Func<UIRect, UIRect> segment { get; init; }

    public required UIRect segmentHolder { get; init; }

    public void RandomiseSegments()
    {
        _freePositions.Clear();
        _freePositions.AddRange(Enumerable.Range(0, Positions));
        _currentRewards.Clear();
        for (int slot = 0; slot < Positions; slot++)
        {
            // Segments are built on the first layout and reused by child index afterwards, so
            // repeated layouts do not pile up objects under the holder.
            var place = slot < segmentHolder.Children.Count ? (UIRect)segmentHolder.Children[slot] : segment(segmentHolder);
            int position = Dice.Pick(_freePositions);
            var entry = Dice.Pick(TierOf(slot));
            // A copy, because ChooseHat and Place write to the prize. Changing the tier's entry
            // itself would carry a hat or a coin value over into later layouts.
            var prize = new SpinReward
            {
                rewardType = entry.rewardType,
                rewardSprite = entry.rewardSprite,
                rewardValue = entry.rewardValue,
                spriteScale = entry.spriteScale,
            };
            // Added in slot order, so that the list index is the slot number that SlotFor returns.
            _currentRewards.Add(prize);
            // Must come before Place, which draws the picture and value that this may replace.
            if (prize.rewardType == RewardType.CharacterToken) ChooseHat(prize);
            Place(prize, place, _segmentRanges[position]);
            _freePositions.Remove(position);
        }
    }

    /// <summary>
    /// The bounds must agree with SlotFor, which picks 0-2, 3-5, 6 or 7; otherwise prizes would be
    /// won at another tier's odds.
    /// </summary>
    private IReadOnlyList<SpinReward> TierOf(int slot) => slot switch
    {
        < 3 => commonRewards,
        < 6 => rareRewards,
        6 => legendaryRewards,
        _ => pricelessRewards,
    };

    // The entry for wearing nothing is no prize, so it is never offered.
    private void ChooseHat(SpinReward prize)
    {
        List<CharacterAttachment> locked = [.. CharacterManager.CurrentCharacter.attachments
            .SelectMany(group => group.attachments)
            .Where(hat => !hat.empty && !hat.Unlocked)];
        if (locked.Count > 0)
        {
            prize.attachment = Dice.Pick(locked);
            prize.rewardSprite = prize.attachment.sprite;
            return;
        }

        // With every hat of the current character unlocked, the token pays coins instead: the
        // value and picture of the first common coin entry, or 500 under the token's own picture
        // if there is none.
        prize.rewardType = RewardType.Coins;
        var coins = commonRewards.FirstOrDefault(entry => entry.rewardType == RewardType.Coins);
        if (coins is null) prize.rewardValue = StandInCoins;
        else (prize.rewardValue, prize.rewardSprite) = (coins.rewardValue, coins.rewardSprite);
    }

    /// <summary>
    /// The segment needs an Image and a Label among its children, active or not; neither lookup is
    /// checked for null.
    /// </summary>
    private static void Place(SpinReward prize, UIRect place, Vector2 range)
    {
        (prize.segment, prize.segmentRanges) = (place, range);
        var picture = place.FindInChildren<Image>(includeInactive: true)!;
        picture.Picture = prize.rewardSprite;
        picture.Owner.LocalScale = new(prize.spriteScale.X, prize.spriteScale.Y, 0);
        place.FindInChildren<Label>(includeInactive: true)!.Text = prize.rewardValue.ToString(CultureInfo.InvariantCulture);
        place.LocalAngles = new(0, 0, range.Y - SegmentDegrees / 2);
    }
}
