using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Missions.Ranks;

/// <summary>One long-running goal.</summary>
/// <remarks>The static side holds the table of them, the current set of three and the player's rank.</remarks>
public sealed partial class Mission
{
    private const int GoalColumn = 1;

    /// <summary>One row for each level: its stars, then its goal.</summary>
    private readonly int[,] goalsAndStars;
    private readonly string m_Name;
    private readonly MissionType m_MissionType;
    private readonly int m_Cost;
    private readonly bool m_OneRun;
    private readonly bool m_Loopable;
    private float m_Progress;
    private int timesCompleted;
    private bool isComplete;
    private bool m_IsDirty;

    private Mission(string name, MissionType type, int goal, int cost, bool oneRun = false, bool loopable = false)
    {
        (m_Name, m_MissionType, m_Cost, m_OneRun, m_Loopable) = (name, type, cost, oneRun, loopable);
        goalsAndStars = new[,] { { Stars, goal } };
    }

    public string Name => m_Name;

    public MissionType Type => m_MissionType;

    /// <summary>The coins that it takes to skip the mission.</summary>
    public int Cost => m_Cost;

    public bool Loopable => m_Loopable;

    public int Stars => 1;

    public int Goal => goalsAndStars[Math.Min(timesCompleted, LevelCount - 1), GoalColumn];

    /// <summary>Reaching the goal completes the mission. From then on only 0 can be written.</summary>
    public float Progress
    {
        get => m_Progress;
        set
        {
            if (value != 0 && m_Progress >= Goal) return;
            (m_Progress, m_IsDirty) = (value, true);
            if (value >= Goal) Complete();
        }
    }

    public bool IsComplete
    {
        get => isComplete;
        set => (isComplete, m_IsDirty) = (value, true);
    }

    public int TimesCompleted
    {
        get => timesCompleted;
        set => (timesCompleted, m_IsDirty) = (value, true);
    }

    private int LevelCount => goalsAndStars.GetLength(0);

    private string ProgressKey => "M" + m_Name;

    private string TimesCompletedKey => "TimesCompletedM" + m_Name;

    private string CompletedKey => "CompletedM" + m_Name;

    private void Complete()
    {
        (isComplete, m_Progress) = (true, Goal);
        MenuManager.SendNotification("Mission Complete", GenerateDescriptionFromMission(this));
        Save();
        UpdateCurrentMissionSet();
    }

    /// <summary>On leaving the set, a mission moves up a level, repeats its last one or retires.</summary>
    private void Advance()
    {
        bool hasNextLevel = timesCompleted < LevelCount - 1;
        if (hasNextLevel || m_Loopable) (isComplete, m_Progress) = (false, 0);
        if (hasNextLevel || !m_Loopable) timesCompleted++;
        m_IsDirty = true;
    }

    private void Load()
    {
        m_Progress = SaveData.GetIntSecure(ProgressKey, 0);
        timesCompleted = Math.Clamp(SaveData.GetIntSecure(TimesCompletedKey, 0), 0, LevelCount);
        isComplete = SaveData.GetBoolSecure(CompletedKey);
    }

    private void Save()
    {
        if (!m_IsDirty) return;
        m_IsDirty = false;
        SaveData.SetIntSecure(ProgressKey, m_OneRun && !isComplete ? 0 : (int)m_Progress);
        SaveData.SetIntSecure(TimesCompletedKey, timesCompleted);
        SaveData.SetBoolSecure(CompletedKey, isComplete);
    }
}
