namespace Pellory.Game.Run.Track;

/// <summary>The district through which the track is passing.</summary>
public enum CellSubTheme
{
    Default,
    City1,
    Park1,
    City2,
    Park2,
    Tutorial,
    ShoppingTutorial,
    OldTutorial,
}
