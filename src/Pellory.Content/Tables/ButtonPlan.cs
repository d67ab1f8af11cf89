namespace Pellory.Content.Tables;

/// <summary>An item button floating in a room.</summary>
public sealed record ButtonPlan(string ItemName, string DisplayName, Vector3 At);
