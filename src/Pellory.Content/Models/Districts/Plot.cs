using Pellory.Game.Foundation.State;

namespace Pellory.Content.Models.Districts;

/// <summary>A third of one side of a tile.</summary>
/// <remarks>It is modelled as on the right; the left is a mirror image, set back a little.</remarks>
public readonly record struct Plot(int Variant, int Index, bool IsLeft)
{
    public const int PerSide = 3;
    public const float Length = GameConstants.CellSpacing / PerSide;

    private const float LeftStagger = 0.4f;

    /// <summary>Under snow nothing blooms.</summary>
    public bool IsSnowy { get; init; }

    /// <summary>Counts along the road. The left starts further on, so that like never faces like.</summary>
    public int Number => Variant * PerSide + Index + (IsLeft ? 4 : 0);

    public float Start => (Index + (IsLeft ? LeftStagger : 0)) * Length;
}
