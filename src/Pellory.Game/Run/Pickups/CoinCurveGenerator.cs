namespace Pellory.Game.Run.Pickups;

/// <summary>Lays coins along the arc of a jump.</summary>
public static class CoinCurveGenerator
{
    public enum JumpType { STANDARD, SPRING, RAMP }
}
