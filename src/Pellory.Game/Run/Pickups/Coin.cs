using System.Globalization;
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Pickups;

/// <summary>A pooled coin, which spins while it waits to be collected.</summary>
public sealed partial class Coin : Component
{
    private const float RotationWait = 0.03f;
    private const float DegreesPerTurn = 9;
    private const int ScorePerCoin = 10;

    private static readonly Vector3 Parked = new(0, -10000, 0);
    private static readonly Quaternion OneTurn = Rotations.FromAngles(0, DegreesPerTurn, 0);

    private float _secondsToTurn;

    /// <summary>Where collectors look for it. Whoever moves the coin keeps this up to date.</summary>
    public Vector3 Position { get; set; }

    /// <summary>The position given at hand-out: an offset, when it belongs to an obstacle.</summary>
    public Vector3 startPos { get; private set; }

    public SceneObject? parentObject { get; private set; }

    /// <summary>Handed out, and not yet taken back.</summary>
    public bool IsActive { get; private set; }

    public bool isShiny { get; init; }

    public int MonetaryValue { get; set; } = 1;

    public bool FromCurve { get; set; }

    public SceneObject m_ObjectTransform => Owner;

    /// <param name="rotationOffset">Not heeded: every coin starts its spin from the same angle.</param>
    public void Activate(Vector3 position, SceneObject? parent = null, float rotationOffset = 0)
    {
        (parentObject, startPos, IsActive) = (parent, position, true);
        MoveTo(position + (parent?.Position ?? Vector3.Zero));
        CheckActive();
    }

    public void Deactivate(CoinDestroyReason reason = CoinDestroyReason.DEFAULT)
    {
        Reset();
        CheckActive();
    }

    public void Reset()
    {
        (IsActive, CurrentCell) = (false, null);
        MoveTo(Parked);
    }

    public void CheckActive()
    {
        Owner.Active = IsActive;
        if (!IsActive) return;
        Owner.Rotation = Quaternion.Identity;
        Turn();
    }

    /// <summary>Moves both the coin and the place where collectors look for it.</summary>
    public void MoveTo(Vector3 position) => Owner.Position = Position = position;

    /// <summary>Adds it to the run's coins and score.</summary>
    internal void Credit()
    {
        TempData.AddCoinsToRun(MonetaryValue, isShiny);
        TempData.CoinHUDString = TempData.CoinsCollectedOnRun.ToString(CultureInfo.InvariantCulture);
        TempData.AddScoreToRun(TempData.ScoreMultiplier * ScorePerCoin);
    }

    // Not a routine: that would allocate for every coin handed out.
    protected override void Tick()
    {
        _secondsToTurn -= Clock.Delta;
        if (_secondsToTurn <= 0) Turn();
    }

    private void Turn()
    {
        Owner.LocalRotation *= OneTurn;
        _secondsToTurn = RotationWait;
    }
}
