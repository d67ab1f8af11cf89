using Pellory.Game.Foundation.Pooling;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Missions.DailyWord;

/// <summary>The word of the day, whose letters are collected on the track.</summary>
public sealed partial class DailyTaskManager : Component
{
    public static DailyTaskManager? Manager { get; private set; }

    /// <summary>Whether letters of today's word are still to be found.</summary>
    public static bool SpawningLetters { get; set; }

    /// <summary>The one letter that is on the track.</summary>
    public static QVManagedGameObject? LetterObject { get; set; }

    public string m_CurrentWord { get; set; } = "";

    /// <summary>How many of the word's letters have been found, from its start.</summary>
    public int m_WordLetterIndex { get; set; }

    public static void SpawnLetter(stCell cell, Vector3 position) { }

    public static void KillLetter()
    {
        PoolingManager.Recycle(LetterObject);
        LetterObject = null;
    }

    public string GetCurrentProgress() => m_CurrentWord[..m_WordLetterIndex];

    public void AwardLetter() => KillLetter();

    public void Save() { }

    protected override void Created() => Manager = this;
}
