namespace Pellory.Game.Run.Pickups;

public sealed partial class Coin
{
    public void UpdatePosition(Vector3 position) => Position = position;
}
