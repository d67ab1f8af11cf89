/*
 * Show finds the child named after the reward and runs PopUp, which grows that badge from nothing,
 * holds it, shrinks it and switches it off. A reward without such a child shows nothing.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Rewards;

namespace Pellory.Game.Menus.Motion;

/// <summary>Announces a reward in the middle of a run.</summary>
/// <remarks>It has a badge for each kind, on a child of that name.</remarks>
public sealed class AnimateReward : Singleton<AnimateReward>
{
    private const float GrowSeconds = 0.25f;

    private float _showDuration = 2;

    public static void Show(RewardType rewardType, int value, float duration)
    {
        // PopUp reads this only once its growth is over, so a later call also sets the hold of a
        // badge that is still growing.
        Instance._showDuration = duration;
        if (Instance.Owner.Child(rewardType.ToString()) is { } badge) Instance.Run(Instance.PopUp(badge, value));
    }

    private IEnumerable<Wait> PopUp(SceneObject badge, int value)
    {
        badge.LocalScale = Vector3.Zero;
        badge.Active = true;
        badge.FindInChildren<Label>()!.Text = value.ToString(CultureInfo.InvariantCulture);

        float elapsed = 0;
        while (elapsed < GrowSeconds) yield return Resize(elapsed += Clock.Delta);
        yield return Wait.Seconds(_showDuration);
        while (elapsed > 0) yield return Resize(elapsed -= Clock.Delta);
        badge.Active = false;

        Wait Resize(float seconds)
        {
            // Clamped because both loops overshoot on their last step: 0.24 plus a frame of 0.02
            // gives 0.26, which must still be full size.
            badge.LocalScale = new(Maths.Clamp01(seconds / GrowSeconds));
            return Wait.NextFrame;
        }
    }
}
