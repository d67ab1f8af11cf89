namespace Pellory.Engine.Graphics;

/// <summary>A base colour, 0xRRGGBB, and dabs over it, later ones on top.</summary>
public sealed class Markings(int baseColor, params Dab[] dabs)
{
    public const int MostDabs = 32;

    private readonly Dab[] _dabs =
        dabs.Length <= MostDabs ? dabs : throw new ArgumentException($"{dabs.Length} dabs are more than {MostDabs}.", nameof(dabs));

    public int BaseColor => baseColor;

    public ReadOnlySpan<Dab> Dabs => _dabs;
}
