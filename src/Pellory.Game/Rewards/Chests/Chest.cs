namespace Pellory.Game.Rewards.Chests;

/// <summary>A chest that the player owns.</summary>
public sealed class Chest;
