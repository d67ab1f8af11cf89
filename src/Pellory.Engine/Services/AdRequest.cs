namespace Pellory.Engine.Services;

/// <summary>What the game tells the ads service when it asks for an advert.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);
