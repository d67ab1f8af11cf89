namespace Pellory.Game.Run.Track;

/// <summary>The world in which the track is built.</summary>
public enum CellTheme
{
    NewYork,
    Winter,
    RainbowRoad,
}
