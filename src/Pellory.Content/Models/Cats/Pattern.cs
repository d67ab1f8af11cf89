namespace Pellory.Content.Models.Cats;

/// <summary>How a coat's mark colour is spread over it.</summary>
public enum Pattern
{
    Plain,
    Tabby,
    Tuxedo,
    Calico,
    Points,
    Spots,
}
