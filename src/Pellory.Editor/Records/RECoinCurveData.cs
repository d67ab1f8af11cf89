namespace Pellory.Editor.Records;

/// <summary>One arc of coins over a jump.</summary>
public sealed class RECoinCurveData;
