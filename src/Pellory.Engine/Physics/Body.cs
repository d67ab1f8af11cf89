namespace Pellory.Engine.Physics;

/// <summary>Carries a velocity for the code that moves its object; the engine itself moves nothing.</summary>
public sealed class Body : Component
{
    public Vector3 Velocity { get; set; }
}
