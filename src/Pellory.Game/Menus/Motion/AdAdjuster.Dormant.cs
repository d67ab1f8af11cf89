namespace Pellory.Game.Menus.Motion;

/// <summary>Holds a banner's holder and the camera that it is seen through.</summary>
public sealed class AdAdjuster : Component
{
    public SceneObject? holder { get; init; }

    public Camera? cam { get; init; }
}
