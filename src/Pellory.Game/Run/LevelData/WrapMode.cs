namespace Pellory.Game.Run.LevelData;

/// <summary>What a moving obstacle does at its last node.</summary>
/// <remarks>Only Once, Loop and PingPong move it.</remarks>
public enum WrapMode
{
    Default = 0,
    Once = 1,
    Clamp = Once,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
