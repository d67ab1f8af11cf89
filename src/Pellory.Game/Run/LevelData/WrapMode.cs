namespace Pellory.Game.Run.LevelData;

/// <summary>What a moving obstacle does at its last node. Only Once, Loop and PingPong move it.</summary>
public enum WrapMode
{
    Default = 0,
    Once = 1,
    Clamp = Once,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
