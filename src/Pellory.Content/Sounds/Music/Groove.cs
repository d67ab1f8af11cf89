namespace Pellory.Content.Sounds.Music;

/// <summary>One bar of accompaniment, a character to a step: "X" is loud, "x" soft, "." a rest and "-" holds.</summary>
/// <param name="Bass">The chord's root ("1"), fifth ("5") or octave ("8").</param>
internal sealed record Groove(string Kick, string Snare, string HiHat, string Bass, string Strum, bool HasStrings = false);
