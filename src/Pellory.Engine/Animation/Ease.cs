namespace Pellory.Engine.Animation;

/// <summary>At which ends a motion is gentle.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
}
