namespace Pellory.Game.Run.Track;

/// <summary>A stretch of a cell that an author has marked as solid, along the cell and across it.</summary>
public sealed record CellCollisionArea
{
    public const float LeanLimit = 1.5f;

    /// <summary>A share of the cell's length, from 0 at its start to 1 at its end.</summary>
    public float LengthStart { get; set; }

    public float LengthEnd { get; set; }

    /// <summary>Sideways from the middle of the track, from -1.5 to 1.5.</summary>
    public float LeanStart { get; set; }

    public float LeanEnd { get; set; }

    public Color color { get; set; } = Color.White;

    public bool Jumpable { get; set; }

    public bool Duckable { get; set; }
}
