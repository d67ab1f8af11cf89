using System.Globalization;
using Pellory.Engine.Storage;
using Pellory.Game.Rewards;

namespace Pellory.Game.Missions.Challenges;

/// <summary>One challenge of the list: its goal, its run and its reward, with the stars and completion that it keeps.</summary>
public sealed partial class Challenge
{
    // The text form of every challenge asset: its name, a blank and its type.
    private const string CompletedKey = "Challenge (Challenge): Challenge Complete {0}";
    private const string StarsKey = "Challenge (Challenge): Stars Acquired {0}";

    // Read every frame of a challenge run, so written once for each id.
    private string _completedKey = "", _starsKey = "";

    public Challenge() => id = 0;

    /// <summary>Numbered from 1; also its row's number and the key of what it keeps.</summary>
    public int id
    {
        get;
        set
        {
            field = value;
            _completedKey = string.Format(CultureInfo.InvariantCulture, CompletedKey, value);
            _starsKey = string.Format(CultureInfo.InvariantCulture, StarsKey, value);
        }
    }

    /// <summary>The completed challenges that it takes to play it.</summary>
    public int levelToUnlock { get; set; }

    public float runSpeed { get; set; }

    public ChallengeType challengeType { get; set; } = ChallengeType.Coins;

    /// <summary>Ascending, one star each; the last is the goal.</summary>
    public int[] challengeMilestones { get; set; } = [];

    public RewardType rewardType { get; set; } = RewardType.Coins;

    /// <summary>The amount; 1 for a chest.</summary>
    public int rewardValue { get; set; }

    public ChallengeMenu? challengeMenu { get; set; }

    public ChallengeObject? challengeObject { get; set; }

    public bool Completed
    {
        get => Preferences.GetInt(_completedKey) == 1;
        set
        {
            if (challengeMenu is { } menu) menu.ChallengesComplete += value && !Completed ? 1 : 0;
            Preferences.SetInt(_completedKey, value ? 1 : 0);
            challengeObject?.SetComplete(value);
        }
    }

    /// <summary>The stars of the latest attempt; as many as there are milestones completes it.</summary>
    public int Stars
    {
        get => Preferences.GetInt(_starsKey);
        set
        {
            Preferences.SetInt(_starsKey, value);
            challengeObject?.SetStarsWon(value);
            if (value >= challengeMilestones.Length) Completed = true;
        }
    }

    private ChallengeObject Row => challengeObject ?? throw new InvalidOperationException($"Challenge {id} has no row.");

    public void Initialise(ChallengeMenu menu, ChallengeObject row)
    {
        (challengeMenu, challengeObject) = (menu, row);
        Initialise();
    }

    /// <summary>Fills the row from the record.</summary>
    public void Initialise()
    {
        Row.Initialise(challengeMenu ?? throw new InvalidOperationException($"Challenge {id} has no list."), id, challengeMilestones.Length);
        Log.Info(rewardType.ToString());
        Row.SetRewardImage(rewardType);
        UpdateChallenge();
        Row.SetIDText();
        Row.SetTaskText(challengeMilestones[^1], challengeType);
        Row.SetRewardText(rewardValue.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Shows completion, lock and stars afresh. A complete challenge shows all of its stars.</summary>
    public void UpdateChallenge()
    {
        Row.SetComplete(Completed);
        Row.CheckLock(levelToUnlock);
        Stars = Completed ? challengeMilestones.Length : Stars;
    }
}
