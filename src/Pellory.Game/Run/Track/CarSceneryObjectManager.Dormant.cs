namespace Pellory.Game.Run.Track;

/// <summary>The cars that cross a cell.</summary>
public sealed class CarSceneryObjectManager : Component
{
    public void Release() { }
}
