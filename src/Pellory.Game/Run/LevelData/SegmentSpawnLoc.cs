namespace Pellory.Game.Run.LevelData;

/// <summary>Where a segment may be laid: in a district, on the way out of one, or in a tutorial.</summary>
public enum SegmentSpawnLoc
{
    Anywhere,
    City,
    City2,
    Park,
    Park2,
    FromCity,
    FromCity2,
    FromPark,
    FromPark2,
    Tutorial,
    ShoppingTutorial,
    OldTutorial,
}
