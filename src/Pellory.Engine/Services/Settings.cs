namespace Pellory.Engine.Services;

/// <summary>What differs from one deployment to the next. No address ships with the game.</summary>
public sealed record Settings
{
    /// <summary>Whether the device reports a network connection.</summary>
    public bool Online { get; init; } = true;

    /// <summary>The game's page in a store.</summary>
    public string StorePage { get; init; } = "";
}
