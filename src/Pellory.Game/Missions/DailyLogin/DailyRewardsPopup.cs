using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Missions.DailyLogin;

/// <summary>The gift for coming back each day.</summary>
public sealed class DailyRewardsPopup : StandInMenu
{
    public bool CanClaim => false;
}
