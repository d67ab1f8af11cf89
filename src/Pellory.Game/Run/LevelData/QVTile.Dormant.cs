namespace Pellory.Game.Run.LevelData;

// What the editor keeps with a tile and the run has no use for.
public sealed partial class QVTile
{
    /// <summary>Not read from the document.</summary>
    public string CameraEffect { get; set; } = "";
}
