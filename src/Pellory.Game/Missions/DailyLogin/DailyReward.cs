/*
 * Holds one day's prize and draws it into a slot of five children. The popup sets the day text and
 * prize first, then calls Initialize, which binds the slot's parts and undoes the look of the
 * previous show; SetToday, AssignSprite and SetCollected then build on that clean slot. The same
 * object serves show after show, so whatever a collected day changes must be put back in
 * Initialize.
 */
using Pellory.Engine.UI;
using Pellory.Game.Rewards;

namespace Pellory.Game.Missions.DailyLogin;

/// <summary>One day of the login week, and the slot that shows it: background, star burst, icon, day label, prize label.</summary>
public sealed class DailyReward
{
    private static readonly Color Collected = new(0.65f, 0.65f, 0.65f, 1);

    public string dayText { get; set; } = "Day ";
    public int rewardValue { get; set; }
    public RewardType rewardType { get; set; }
    public bool isCollected { get; private set; }
    public bool isToday { get; private set; }

    public SceneObject? starBurst { get; private set; }
    public Image? icon { get; private set; }

    private SceneObject? _assignedDay;
    private Image? _background;
    private Label? _dayText, _prizeText;

    // A collected day's stamp takes its native size; the next week puts the icon back in its place.
    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 SizeDelta)? _iconPlace;

    /// <summary>
    /// Copies dayText and rewardValue into the labels once, so set them beforehand. It leaves
    /// isCollected alone; SetCollected settles that.
    /// </summary>
    public void Initialize(SceneObject slot)
    {
        _assignedDay = slot;
        isToday = false;
        // The children are taken by position: background, burst, icon, day label, prize label. A
        // missing component is tolerated, a missing child is not.
        var parts = slot.Children;
        _background = parts[0].Find<Image>();
        starBurst = parts[1];
        icon = parts[2].FindInChildren<Image>(includeInactive: true);
        if (icon is not null) RestoreIconPlace(icon.Rect);
        _dayText = parts[3].Find<Label>();
        _prizeText = parts[4].Find<Label>();

        if (_dayText is not null) _dayText.Text = dayText;
        if (_prizeText is not null)
        {
            _prizeText.Text = $"{rewardValue:N0}";
            // SetCollected hides this label, so a new week has to turn it on again.
            _prizeText.Owner.Active = true;
        }
        if (_background is not null) _background.Color = Color.White;
        starBurst.Active = false;
    }

    /// <summary>
    /// Overwrites dayText too; the popup writes "Day n" again before each Initialize.
    /// </summary>
    public void SetToday()
    {
        isToday = true;
        if (starBurst is not null) starBurst.Active = true;
        dayText = "Today";
        if (_dayText is not null) _dayText.Text = dayText;
    }

    public void AssignSprite(Picture? picture, float size)
    {
        if (icon is null) return;
        icon.Picture = picture;
        icon.Owner.LocalScale = new(size, size, 1);
    }

    /// <summary>
    /// False only records the flag, because Initialize has already cleared the collected look.
    /// </summary>
    public void SetCollected(bool collected, Picture? stamp, float size)
    {
        isCollected = collected;
        if (!collected) return;
        if (_background is not null) _background.Color = Collected;
        if (icon is not null)
        {
            AssignSprite(stamp, size);
            // Must follow the new picture, whose size it takes.
            icon.SetNativeSize();
        }
        if (_prizeText is not null) _prizeText.Owner.Active = false;
        if (starBurst is not null) starBurst.Active = false;
    }

    public void AssignPrizeText(string? text)
    {
        if (text is not null && _prizeText is not null) _prizeText.Text = text;
    }

    private void RestoreIconPlace(UIRect rect)
    {
        // Recorded on the first call only, because by a later one the rect may already have the
        // stamp's size.
        _iconPlace ??= (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta);
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = _iconPlace.Value;
    }
}
