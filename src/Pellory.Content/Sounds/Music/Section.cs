using Pellory.Content.Sounds.Synthesis;

namespace Pellory.Content.Sounds.Music;

/// <summary>A passage of the tune, and how the band plays it.</summary>
/// <param name="Bars">Each has a chord or two, and eight steps of melody: a note, "-" to hold it, or "." to rest.</param>
/// <param name="Double">Plays along with the lead, more softly.</param>
internal sealed record Section((string Chords, string Melody)[] Bars, Groove Groove, Instrument Lead, Instrument? Double = null);
