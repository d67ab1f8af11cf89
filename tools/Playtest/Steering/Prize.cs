namespace Pellory.Playtesting.Steering;

/// <summary>Something that the bot would like to run through.</summary>
/// <param name="Reach">How far to the side of it the cat may pass.</param>
internal readonly record struct Prize(Vector3 Position, float Reach, float Worth)
{
    public static Prize Coin(Vector3 position) => new(position, Reach: 0.9f, Worth: 1);

    public static Prize Pickup(Vector3 position) => new(position, Reach: 0.2f, Worth: 50);
}
