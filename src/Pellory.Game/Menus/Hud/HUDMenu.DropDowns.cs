/*
 * Shows short news panels over the run. Text and letter news go through ShowDropDown into one
 * queue, which a single routine empties by sliding the shared panel down and up for each entry.
 * Shopping items use a second panel and routine, where a new item replaces the one on show. Both
 * routines move their panels through Slide, and ClearDropDowns stops both and empties the queue.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Menus.Hud;

// News drops down from the top, one piece after another. A shopping item has a panel of its own, and does not queue.
public sealed partial class HUDMenu
{
    /// <summary>
    /// Holds only what is still waiting, as an entry is taken out before it is shown.
    /// </summary>
    private readonly Queue<Notification> _notificationQueue = [];
    private Routine? _dropDownAnimation;
    private Routine? _shoppingDropDownAnimation;

    /// <summary>The seconds that a drop-down stays down.</summary>
    public float notificationShowTime { get; init; } = 3;

    /// <summary>The seconds that a drop-down takes to slide, and waits once it is up again.</summary>
    public float notificationPopUpSpeed { get; init; } = 0.2f;

    public required UIPopup notificationObject { get; init; }

    public required Label notificationTitle { get; init; }

    public required Label notificationDescription { get; init; }

    public required Label wordOfTheDay { get; init; }

    public required UIPopup shoppingNotification { get; init; }

    public required Image[] shoppingIcons { get; init; }

    public required Label shoppingNotificationText { get; init; }

    public bool shoppingDropDown => _shoppingDropDownAnimation is { IsRunning: true };

    private bool _currentlyShowingNotification => _dropDownAnimation is { IsRunning: true };

    public void ShowNotification(string title, string description) => ShowDropDown(new(title, description));

    public void ShowLetterNotification()
    {
        // Without a daily task manager there is no word to show, so nothing is queued.
        if (DailyTaskManager.Manager is not { } daily) return;

        ShowDropDown(new(WordOfTheDayBlack: daily.m_CurrentWord, WordOfTheDayWhite: daily.GetCurrentProgress()));
    }

    /// <param name="id">The shopping item, counted from 0.</param>
    public void ShowChestNotification(int id)
    {
        // Exactly the icon whose index equals the id stays on; an id beyond the array would leave
        // them all off.
        for (int i = 0; i < shoppingIcons.Length; i++) shoppingIcons[i].Owner.Active = i == id;
        shoppingNotificationText.Text = $"{SaveData.GetShoppingItemCurrent(id)}/{SaveData.GetShoppingItemTotal(id)}";
        // The old routine has to stop first, or its pending slide up would close the panel early
        // on the new item.
        Retract(shoppingNotification, _shoppingDropDownAnimation);
        _shoppingDropDownAnimation = Run(ShoppingDropDownNotification());
    }

    private static void Retract(UIPopup popup, Routine? animation)
    {
        animation?.Stop();
        popup.ResetToHide();
    }

    /// <summary>
    /// The wait begins together with the slide, so the time spent sliding down counts towards the
    /// show time. With the defaults a piece of news takes 3 + 0.2 = 3.2 s before the next one
    /// starts.
    /// </summary>
    private Wait Slide(UIPopup popup, bool down)
    {
        popup.speed = notificationPopUpSpeed;
        popup.SetShown(down);
        return Wait.Seconds(down ? notificationShowTime : notificationPopUpSpeed);
    }

    private void DressShoppingIcons()
    {
        // Icons and sprites are matched by index, so the profile needs at least as many sprites as
        // there are icons.
        for (int i = 0; i < shoppingIcons.Length; i++) shoppingIcons[i].Picture = CharacterManager.GameProfile.shoppingSprites[i];
    }

    private void ClearDropDowns()
    {
        // Entries left here would come down with the next piece of news, as stopping the routine
        // does not empty the queue.
        _notificationQueue.Clear();
        Retract(notificationObject, _dropDownAnimation);
        Retract(shoppingNotification, _shoppingDropDownAnimation);
    }

    private void ShowDropDown(Notification notification)
    {
        _notificationQueue.Enqueue(notification);
        // A running routine finds the new entry when it next checks the queue. A second routine
        // would fight it over the same panel and labels.
        if (!_currentlyShowingNotification) _dropDownAnimation = Run(DropDownNotification());
    }

    private IEnumerable<Wait> DropDownNotification()
    {
        while (_notificationQueue.Count > 0)
        {
            Log.Info($"{this}: {_notificationQueue.Count}");
            AudioManager.PlaySound("Mission");
            var (title, description, word, found) = _notificationQueue.Dequeue();
            (notificationTitle.Text, notificationDescription.Text) = (title, description);
            // Only the length of the progress text counts here: it tells how many letters have
            // been found.
            wordOfTheDay.Text = DailyWordText.Of(word, found.Length);

            Log.Info($"{this}: Displaying Notification.\nTitle: {title}.");
            yield return Slide(notificationObject, down: true);
            Log.Info($"{this}: Hiding Notification.\nTitle: {title}.");
            yield return Slide(notificationObject, down: false);
        }
    }

    private IEnumerable<Wait> ShoppingDropDownNotification()
    {
        yield return Slide(shoppingNotification, down: true);
        yield return Slide(shoppingNotification, down: false);
    }

    /// <summary>One drop-down: a title and a description, or else today's word and as much of it as has been found.</summary>
    private sealed record Notification(
        string Title = "", string Description = "", string WordOfTheDayBlack = "", string WordOfTheDayWhite = "");
}
