namespace Pellory.Engine.Services;

/// <summary>The ways a device can be held.</summary>
[Flags]
public enum Orientations
{
    Automatic = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
}
