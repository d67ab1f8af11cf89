namespace Pellory.Engine.Services;

/// <summary>A product that the game asks the store for.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);
