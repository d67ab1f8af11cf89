namespace Pellory.Game.Menus.Motion;

/// <summary>Swings something to and fro while it is enabled.</summary>
/// <remarks>It follows real time, so all of one speed are in step.</remarks>
public abstract class UIWaveEffect : Component
{
    protected const float UsualSpeed = 2.5f;

    protected abstract float Speed { get; }

    /// <param name="strength">From 0, at rest, to 1.</param>
    protected abstract void Apply(float strength);

    protected override void Tick() => Apply(1 - MathF.Abs(Clock.RealTime * Speed % 2 - 1));

    protected override void Deactivated() => Apply(0);
}
