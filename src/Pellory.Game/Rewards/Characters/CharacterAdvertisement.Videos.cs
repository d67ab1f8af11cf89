/*
 * Asks for a video and takes its outcome in OnWatchComplete or OnWatchFail, of which only the
 * first moves the count, the label and the bar. CharacterAcquired looks up the cat on offer anew,
 * both before the video and when the reward arrives. Each counted video is saved, and the final
 * one also selects the cat and has the main menu build its models again.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Rewards.Characters;

// Each watched video fills the bar a step, and the last one gives the player the cat.
public sealed partial class CharacterAdvertisement
{
    private const float FillSeconds = 0.5f;

    public void WatchAdvertisement()
    {
        // CharacterAcquired is read first because its getter sets the advertisedCharacter tested
        // after it.
        if (CharacterAcquired || advertisedCharacter is null)
        {
            AudioManager.PlaySound("Menu Back");
            return;
        }
        VideoRewardManager.WatchVideo(RewardType.None, OnWatchComplete, OnWatchFail);
    }

    public void OnWatchFail() => MessageBox.Show("Video Failed", "You have not been awarded.", MsgBoxType.OK);

    public void OnWatchComplete()
    {
        if (!HasValidCharacter || CharacterAcquired || advertisedCharacter is not { } cat) return;
        CurrentWatchCount++;
        WriteWatchCount();
        SetFillBar(animate: true);
        AudioManager.PlaySound("Resurrect");
        if (CurrentWatchCount < cat.adPrice)
        {
            SaveData.SaveAll();
            return;
        }

        cat.Unlocked = true;
        FirebaseAnalytics.LogEvent("Character_Advertisement_Complete", $"Ads_Watched_{cat.adPrice}", $"Character_{CharacterIndex}");
        SaveData.CurrentCharacter = CharacterIndex;
        SaveData.SaveAll();
        var menu = MenuManager.MenuMain;
        menu.DestroyCharacter();
        menu.CreateCharacterModels();
        menu.characterAdvertisementButton.Owner.Active = false;
        WatchButtonText = "Purchased";
    }

    public void SetFillBar(bool animate)
    {
        // With a price of 4 videos and 3 watched the target is 0.75. No cat, or a price of 0,
        // gives an empty bar.
        float target = advertisedCharacter is { adPrice: > 0 } cat ? 1f / cat.adPrice * CurrentWatchCount : 0;
        if (animate) Run(FillBarAnimation(fillForeground.FillAmount, target));
        else fillForeground.FillAmount = target;
    }

    private IEnumerable<Wait> FillBarAnimation(float start, float target)
    {
        for (float t = 0; t < FillSeconds; t += Clock.Delta)
        {
            // Twice t runs from 0 towards 1 over FillSeconds, so the factor has to change with
            // that constant.
            fillForeground.FillAmount = Maths.Blend(start, target, 2 * t);
            yield return Wait.NextFrame;
        }
        // The loop stops just short of the target.
        fillForeground.FillAmount = target;
    }
}
