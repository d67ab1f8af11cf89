namespace Pellory.Content.Models.Cats;

/// <summary>What a cat does with its mouth.</summary>
public enum Mouth
{
    Closed,
    Open,

    /// <summary>Wide open.</summary>
    Laughing,

    /// <summary>Closed, with the tip of the tongue left out.</summary>
    Tongue,

    /// <summary>Closed, under a curled moustache.</summary>
    Moustache,
}
