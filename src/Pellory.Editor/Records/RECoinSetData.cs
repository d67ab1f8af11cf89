namespace Pellory.Editor.Records;

/// <summary>One row of coins on a tile or an obstacle.</summary>
public sealed class RECoinSetData;
