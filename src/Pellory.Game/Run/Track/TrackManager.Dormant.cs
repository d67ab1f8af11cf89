namespace Pellory.Game.Run.Track;

/// <summary>Marks the object of a track.</summary>
public sealed class TrackManager : Component;
