using Pellory.Engine.UI;
using Pellory.Game.Missions.Challenges;

namespace Pellory.Game.Menus.Hud;

// The bar of a challenge run.
public sealed partial class HUDMenu
{
    public required SceneObject challengePanel { get; init; }

    public required Image challengeBar { get; init; }

    /// <summary>The first child of each is its lit star.</summary>
    public required SceneObject[] challengeStarIndicators { get; init; }

    public void InitialiseChallengeModeHud() => challengePanel.Active = ChallengeMenu.ChallengeModeEnabled;

    public void UpdateChallengeMode() { }
}
