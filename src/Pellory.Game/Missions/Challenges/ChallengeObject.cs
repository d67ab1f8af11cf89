/*
 * Draws one challenge row from values its caller pushes in, and keeps the chosen, completed and
 * locked flags that decide its look. Initialise comes first, because colours, burst speeds and the
 * lock test are read from the menu it stores, and Menu throws before that. SetRewardImage belongs
 * before CheckLock, which reads the reward type, and SetComplete before SetStarsWon, which reads
 * the completed flag. SetSelected and SetComplete both end in SetColors, so the two halves follow
 * the flags.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Rewards;

namespace Pellory.Game.Missions.Challenges;

/// <summary>One row of the challenge list: its number, task, reward and stars, its lock, and whether it is chosen or done.</summary>
public sealed partial class ChallengeObject : Component
{
    private const float Pitch = 350, FirstY = -200, Scale = 2.96f;

    /// <summary>
    /// Filled on the first SetStarburstSpeed and reused after that; its length fixes how many burst
    /// children are driven.
    /// </summary>
    private readonly Rotate?[] _starBursts = new Rotate?[2];

    /// <summary>
    /// Remembered by SetRewardImage only so that CheckLock can hide the amount of a chest.
    /// </summary>
    private RewardType _rewardType;

    public int id { get; set; }

    public bool completed { get; set; }

    public bool selected { get; set; }

    public bool locked { get; set; }

    public required Label _idText { get; init; }

    public required Label _taskText { get; init; }

    public required Label _rewardText { get; init; }

    public required Label _lockedText { get; init; }

    /// <summary>Also the row's button.</summary>
    public required Image _leftHalf { get; init; }

    public required Image _rightHalf { get; init; }

    public required SceneObject _lockedGameObject { get; init; }

    /// <summary>One child for each star slot; the first child of a slot is its lit star.</summary>
    public required SceneObject _starsGameObject { get; init; }

    /// <summary>The reward pictures, in the order of <see cref="_rewardDictionary"/>.</summary>
    public required SceneObject _rewardSpritesGameObject { get; init; }

    /// <summary>Two children, each with a <see cref="Rotate"/>.</summary>
    public required SceneObject _starburstsGameObject { get; init; }

    public required IReadOnlyList<SceneObject> _selectedGameObjects { get; init; }

    public required IReadOnlyList<SceneObject> _completedGameObjects { get; init; }

    public ChallengeMenu? _challengeMenu { get; private set; }

    /// <summary>The results screen's icon table, so that a row and the result of its run show the same picture.</summary>
    public IReadOnlyDictionary<RewardType, int> _rewardDictionary => ChallengeEndMenu._rewardDictionary;

    /// <summary>
    /// These values are read from the menu at each use, so a change there shows at the row's next
    /// SetColors or SetStarburstSpeed.
    /// </summary>
    public float OnClickSpeed => Menu.onClickSpeed;
    public float OnStandbySpeed => Menu.onStandbySpeed;
    public Color OnStandByColorLs => Menu.onStandByColorLs;
    public Color OnClickColorLs => Menu.onClickColorLs;
    public Color OnCompleteColorLs => Menu.onCompleteColorLs;
    public Color OnStandByColorRs => Menu.onStandByColorRs;
    public Color OnClickColorRs => Menu.onClickColorRs;
    public Color OnCompleteColorRs => Menu.onCompleteColorRs;

    private ChallengeMenu Menu => _challengeMenu ?? throw new InvalidOperationException($"{this} belongs to no list yet.");

    private Button RowButton => _leftHalf.Owner.Require<Button>();

    /// <summary>Each call adds one more listener to the row's button.</summary>
    public void Initialise(ChallengeMenu menu, int challengeId, int totalStars)
    {
        (_challengeMenu, id) = (menu, challengeId);
        // The handler keeps the arguments, not the properties, so setting id later does not change
        // which challenge a click reports. The menu is told first, so whatever it does to the
        // rows' selection, this row ends up selected.
        RowButton.Clicked += () =>
        {
            menu.OnChallengeSelect(challengeId);
            SetSelected(true);
        };
        // With three slots and a total of 2, slots 0 and 1 show and slot 2 is hidden; a total
        // above the slot count shows them all.
        for (int i = 0; i < _starsGameObject.Children.Count; i++) _starsGameObject.Children[i].Active = i < totalStars;
        SetColors();
    }

    public void SetRewardImage(RewardType type)
    {
        // Looked up before anything changes, so a type that is not in the table throws and leaves
        // the row as it was.
        int shown = _rewardDictionary[type];
        _rewardType = type;
        // An index with no matching child hides all the pictures.
        for (int i = 0; i < _rewardSpritesGameObject.Children.Count; i++) _rewardSpritesGameObject.Children[i].Active = i == shown;
    }

    /// <summary>
    /// Does not redraw the stars; SetStarsWon has to run afterwards for them to follow the new
    /// flag.
    /// </summary>
    public void SetComplete(bool complete)
    {
        completed = complete;
        foreach (var decoration in _completedGameObjects) decoration.Active = complete;
        SetColors();
    }

    public void CheckLock(int levelToUnlock)
    {
        // Reaching the level is enough: for level 3, two completed challenges keep the row locked
        // and three open it.
        locked = Menu.ChallengesComplete < levelToUnlock;
        _lockedGameObject.Active = locked;
        _idText.Owner.Active = _taskText.Owner.Active = !locked;
        // A chest has no amount to show. The type is read only here, so after a later
        // SetRewardImage this label stays as it was until the next CheckLock.
        _rewardText.Owner.Active = !locked && _rewardType != RewardType.Chest;
        RowButton.Interactable = !locked;
        _lockedText.Text = string.Format(CultureInfo.InvariantCulture, "Complete Challenge {0} to unlock!", levelToUnlock);
    }

    public void SetStarsWon(int stars)
    {
        // A completed row lights its stars whatever the argument; otherwise 2 lights slots 0 and
        // 1. Hidden slots are set too, so each slot needs a first child.
        for (int i = 0; i < _starsGameObject.Children.Count; i++) _starsGameObject.Children[i].Children[0].Active = completed || i < stars;
    }

    /// <summary>Shows the number, and puts the row in its place in the list.</summary>
    public void SetIDText()
    {
        _idText.Text = id.ToString(CultureInfo.InvariantCulture);
        // Ids count from 1 and rows run downwards: id 1 lies at -200, id 2 at -550, id 3 at -900.
        Owner.LocalPosition = new(0, -Pitch * (id - 1) + FirstY, 0);
        Owner.LocalScale = new(Scale);
    }

    /// <summary>
    /// The wording is chosen before the label is assigned, so an undefined type throws and the old
    /// text stays. Numbers have no group separators: 1500 gives "Travel 1500m".
    /// </summary>
    public void SetTaskText(int value, ChallengeType challengeType) => _taskText.Text = string.Format(CultureInfo.InvariantCulture, challengeType switch
    {
        ChallengeType.Time => "Run {0} Seconds",
        ChallengeType.Distance => "Travel {0}m",
        ChallengeType.Coins => "Collect {0} Coins",
        ChallengeType.Tokens => "Collect {0} Tokens",
        ChallengeType.Chase => "Catch {0} Rats",
        _ => throw new ArgumentOutOfRangeException("_challengeType", challengeType, null),
    }, value);

    /// <summary>
    /// Changes this row only; clearing the previously chosen row is left to the caller.
    /// </summary>
    public void SetSelected(bool isSelected)
    {
        selected = isSelected;
        foreach (var decoration in _selectedGameObjects) decoration.Active = isSelected;
        SetStarburstSpeed(isSelected ? OnClickSpeed : OnStandbySpeed);
        SetColors();
    }

    /// <summary>
    /// Only a row that is exactly one of selected or completed gets special colours; one that is
    /// both, or neither, takes the standby pair.
    /// </summary>
    public void SetColors()
    {
        (_leftHalf.Color, _rightHalf.Color) = (selected, completed) switch
        {
            (true, false) => (OnClickColorLs, OnClickColorRs),
            (false, true) => (OnCompleteColorLs, OnCompleteColorRs),
            _ => (OnStandByColorLs, OnStandByColorRs),
        };
    }

    /// <summary>The two bursts turn opposite ways.</summary>
    public void SetStarburstSpeed(float speed)
    {
        for (int i = 0; i < _starBursts.Length; i++)
        {
            // Found once and kept, so replacing a burst child later would leave the old Rotate
            // being driven.
            var burst = _starBursts[i] ??= _starburstsGameObject.Children[i].Require<Rotate>();
            burst.rotationSpeed = i == 0 ? speed : -speed;
        }
    }

    public void SetRewardText(string text) => _rewardText.Text = text;
}
