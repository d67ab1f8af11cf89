namespace Pellory.Content.Sounds.Synthesis;

/// <summary>Plays one note that is held for the given time.</summary>
internal delegate Signal Instrument(float hertz, float seconds);
