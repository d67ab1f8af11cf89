namespace Pellory.Engine.Storage;

/// <summary>One saved value: exactly one of the three is set.</summary>
public readonly record struct Preference(int? Int = null, float? Float = null, string? Text = null);
