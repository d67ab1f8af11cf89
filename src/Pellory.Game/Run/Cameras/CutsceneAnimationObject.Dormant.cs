namespace Pellory.Game.Run.Cameras;

/// <summary>Marks an object that takes part in a cutscene.</summary>
public sealed class CutsceneAnimationObject : Component;
