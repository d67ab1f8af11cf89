namespace Pellory.Engine.Graphics;

/// <summary>How much detail the game asks of the machine, from <see cref="Lowest"/> up.</summary>
public static class Quality
{
    public const int Lowest = 0;

    public const int Standard = 1;

    public static int Level { get; set; } = Standard;
}
