namespace Pellory.Game.Rewards.House;

public sealed partial class MenuHouseBuilding
{
    /// <summary>Slides the room's name in for a moment.</summary>
    public void DisplayRoomName() => Animate(AnimatedRoomName());
}
