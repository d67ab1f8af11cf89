namespace Pellory.Game.Foundation.Utilities;

/// <summary>Something that is drawn more often the greater its weight.</summary>
public interface WeightedInterface
{
    float Chance { get; }
}
