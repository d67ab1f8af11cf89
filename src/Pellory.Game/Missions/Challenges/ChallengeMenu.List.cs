using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Missions.Challenges;

// The set that is shown: how much of it is done, which row is chosen, and how its run begins.
public sealed partial class ChallengeMenu
{
    // The text form of the screen: its object's name, a blank and its type.
    private const string UnlockChallengesKey = "Challenges (ChallengeMenu): Unlock Challenges";
    private const string ChallengesCompleteKey = "Challenges (ChallengeMenu): Challenges Complete";

    private int _selectedID;

    /// <summary>Block size both for unlocking and for the growth of the milestone count.</summary>
    public int unlockChallengesEvery { get; set; } = 10;

    /// <summary>In id order. An empty entry is passed over.</summary>
    public required IReadOnlyList<Challenge?> challenges { get; init; }

    /// <summary>0 while nothing is selected.</summary>
    public int SelectedID => _selectedID;

    /// <summary>1 when a new set is due at the next show.</summary>
    public int UnlockChallenges
    {
        get => Preferences.GetInt(UnlockChallengesKey);
        set => Preferences.SetInt(UnlockChallengesKey, value);
    }

    /// <summary>Challenges completed in the current set. One short of all of them calls for a new set.</summary>
    public int ChallengesComplete
    {
        get => Preferences.GetInt(ChallengesCompleteKey);
        set
        {
            Preferences.SetInt(ChallengesCompleteKey, value);
            Log.Info($"{this}: Total Challenges Complete - {value}");
            if (ChallengesComplete >= challenges.Count - 1) UnlockChallenges = 1;
        }
    }

    public void InitialiseChallenges()
    {
        bool isNewSet = UnlockChallenges == 1;
        if (isNewSet)
        {
            ChallengesComplete = 0;
            GenerateChallenges();
        }

        foreach (var challenge in challenges)
        {
            if (challenge is null) continue;
            if (isNewSet)
            {
                challenge.Stars = 0;
                challenge.Completed = false;
                challenge.Initialise();
            }
            challenge.UpdateChallenge();
        }
        UnlockChallenges = 0;
    }

    public Challenge? GetChallenge(int id) => challenges.FirstOrDefault(challenge => challenge?.id == id);

    /// <summary>Called by a row when tapped, before it marks itself selected.</summary>
    public void OnChallengeSelect(int id)
    {
        if (_selectedID == 0) PlayPopup.Show();
        GetChallenge(_selectedID)?.challengeObject?.SetSelected(false);
        _selectedID = id;
    }

    public void PlayButtonOnClick()
    {
        if (_animating || _selectedID < 1 || _selectedID > challenges.Count || GetChallenge(_selectedID) is not { } challenge) return;

        MenuManager.HideBottomButtons();
        challenge.Stars = 0;
        Challenge = challenge;
        ChallengeModeEnabled = true;
        ChallengeWasCompleted = challenge.Completed;
        ChallengeSpeedMultiplier = challenge.runSpeed;
        Log.Info($"{this}: Challenge Assigned - ID: {challenge.id}");

        AnimatedHide(() =>
        {
            FirebaseAnalytics.LogEvent(ScreenEvent, "ButtonClicked", "PlayChallenge");
            ChallengePanels.SnapAway(mainPanelAnimation, bottomPanelAnimation);
            GameManager.Instance.RecreateCells();
            MenuManager.PlayGame();
        });
        MenuManager.MenuMain.fromEndScreen = true;
    }

    /// <summary>A new set begins with nothing chosen, so that no row that it locks can be played.</summary>
    private void Deselect()
    {
        GetChallenge(_selectedID)?.challengeObject?.SetSelected(false);
        _selectedID = 0;
        PlayPopup.ResetToHide();
    }
}
