/*
 * Replaces the row's lock message until CheckLock next writes its own.
 */
namespace Pellory.Game.Missions.Challenges;

public sealed partial class ChallengeObject
{
    public void SetLockedText(string text) => _lockedText.Text = text;
}
