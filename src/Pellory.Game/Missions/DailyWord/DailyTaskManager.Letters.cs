using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Missions.DailyWord;

// The one letter on the track: placed, dropped, or collected, and what the last one of the word pays.
public sealed partial class DailyTaskManager
{
    private const float LetterHeight = 1;
    private const float LetterScale = 0.7f;
    private const int LastRewardDay = 3;

    /// <summary>The one letter that is on the track.</summary>
    public static QVManagedGameObject? LetterObject { get; set; }

    private bool _letterCollected;

    /// <summary>Places the word's next letter, unless it is out already or none is wanted.</summary>
    public static void SpawnLetter(stCell cell, Vector3 position)
    {
        if (!SpawningLetters || LetterObject is not null || Manager is null) return;
        Manager.PlaceLetter(cell, position);
    }

    /// <summary>Takes the letter off the track. Its place in the word stays, so that it comes again.</summary>
    public static void KillLetter()
    {
        if (LetterObject is null) return;
        PoolingManager.Recycle(LetterObject);
        LetterObject = null;
    }

    public void AwardLetter()
    {
        Mission.AddProgressToMissions(MissionType.CollectLetters, 1);
        _letterCollected = true;
        KillLetter();
        m_WordLetterIndex++;
        Save();
        if (m_WordLetterIndex < m_CurrentWord.Length)
        {
            MenuManager.SendLetterNotification();
            return;
        }

        Mission.AddProgressToMissions(MissionType.DailyTask, 1);
        m_CurrentWord = "";
        SpawningLetters = false;
        MenuManager.SendNotification("Daily Task Complete", PayToday());

        LastDateClaimed = Clock.UtcNow;
        CurrentDay++;
        dailyTaskPanel.SetTodayComplete();
        FirebaseAnalytics.LogEvent("DailyWord", "Completed", $"Day_{CurrentDay}");
        Save();
    }

    /// <summary>Degrees about the vertical that face the letter to a runner heading this way; none for a junction.</summary>
    private static float? TurnFor(CellDirection direction) => direction switch
    {
        CellDirection.North => 180,
        CellDirection.East => 270,
        CellDirection.West => 90,
        CellDirection.South => 0,
        _ => null,
    };

    private void PlaceLetter(stCell cell, Vector3 position)
    {
        var letter = PoolingManager.Create(LetterPrefab, position + new Vector3(0, LetterHeight, 0));
        letter.transform.LocalScale = new(LetterScale);
        LetterObject = letter;

        char shown = m_CurrentWord[m_WordLetterIndex];
        m_CurrentTexture = null;
        if (Assets.Load<Texture>($"Letters/{shown}") is { } picture)
        {
            m_CurrentTexture = picture;
            letterMat.MainTexture = picture;
        }

        cell.PowerUps.Add(new(letter, PowerUpType.DailyTaskLetter));
        if (TurnFor(cell.CellDirection) is { } turn) letter.transform.LocalAngles = letter.transform.LocalAngles with { Y = turn };
        Log.Info($"{this}: Released Daily Letter - \"{shown}\".");
    }

    /// <summary>Coins for the first four days, a premium chest on the fifth. Gives the message that says so.</summary>
    private string PayToday()
    {
        int reward = Rewards[CurrentDay];
        Payout.Credit(RewardType.Coins, reward);
        Payout.Report(RewardType.Coins, reward);
        Log.Info($"Current Day = {CurrentDay}");
        if (CurrentDay <= LastRewardDay) return $"{reward.ToString(System.Globalization.CultureInfo.InvariantCulture)} coin reward!";
        ChestManager.instance?.AddChest(ChestManager.PremiumChestId);
        return "Mega gift box reward!";
    }
}
