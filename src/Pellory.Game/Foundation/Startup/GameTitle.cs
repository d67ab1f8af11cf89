namespace Pellory.Game.Foundation.Startup;

/// <summary>The games of the family that these rules serve.</summary>
public enum GameTitle
{
    Trevalo,
    Sibrant,
    Pellory,
}
