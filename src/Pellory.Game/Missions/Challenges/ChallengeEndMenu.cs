using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Missions.Challenges;

/// <summary>The result of a challenge run.</summary>
public sealed class ChallengeEndMenu : StandInMenu;
