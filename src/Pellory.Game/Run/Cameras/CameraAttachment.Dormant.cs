namespace Pellory.Game.Run.Cameras;

/// <summary>Marks an object that could carry the camera.</summary>
public sealed class CameraAttachment : Component;
