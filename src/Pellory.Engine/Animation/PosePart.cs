namespace Pellory.Engine.Animation;

/// <summary>The part of a joint's pose that a track moves.</summary>
internal enum PosePart
{
    Position,
    Rotation,
    Scale,
}
