/*
 * Spaces coins evenly by curve parameter along a Bézier arc and adds them to the cell.
 * GenerateCurve takes height, length factor and free ends from ShapeOf and the number of coins
 * from CoinCount. The free ends are static, so they outlast the call.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Pickups;

/// <summary>Lays coins along the arc of a jump.</summary>
/// <remarks>The faster the run, the more of them.</remarks>
public static class CoinCurveGenerator
{
    /// <summary>Added to the share of the top speed, so that the full count is reached a little before it.</summary>
    private const float SpeedAllowance = 0.1f;

    // The shares of the arc that are left free at its ends.
    private static float curveStartOffset;
    private static float curveEndOffset;

    public enum JumpType { STANDARD, SPRING, RAMP }

    public static void GenerateCurve(
        Vector3 start, float length, stCell cell, GameCoinManager coinManager,
        int minCoins, int maxCoins, JumpType jumpType, bool fromCenter, float boostMult)
    {
        if (TempData.CoinSprintEnabled) return;
        (float height, float lengthFactor, curveStartOffset, curveEndOffset) = ShapeOf(jumpType);
        length *= lengthFactor;
        // Uses the length already scaled for the jump type: a final length of 10 centred on Z 20
        // runs from 15 to 25.
        if (fromCenter) start.Z -= length / 2;

        // The two middle points only pull the curve, so its top lies at three quarters of the
        // height.
        ReadOnlySpan<Vector3> curve = [Vector3.Zero, new(0, height, 0.33f * length), new(0, height, 0.66f * length), new(0, 0, length)];
        int count = CoinCount(minCoins, maxCoins, TempData.PlayerRunSpeed / boostMult);
        // Five coins with no free ends sit at 0, 0.25, 0.5, 0.75 and 1. The floor of 1 avoids
        // dividing by zero for a single coin, which goes to the start.
        float spacing = (1 - (curveStartOffset + curveEndOffset)) / Math.Max(count - 1, 1);
        for (int i = 0; i < count; i++)
        {
            var coin = coinManager.SpawnCoin(start + curve.Bezier(curveStartOffset + spacing * i));
            // Set after the spawn, because handing a coin out clears this flag.
            coin.FromCurve = true;
            cell.m_Coins.Add(coin);
        }
    }

    private static (float Height, float LengthFactor, float StartOffset, float EndOffset) ShapeOf(JumpType jumpType) => jumpType switch
    {
        JumpType.STANDARD => (GameConstants.CoinCurveHeightJump, GameConstants.CoinCurveLengthJump, 0, 0),
        JumpType.SPRING => (GameConstants.CoinCurveHeightSpring, GameConstants.CoinCurveLengthSpring,
            GameConstants.CoinCurveOffsetStartSpring, GameConstants.CoinCurveOffsetEndSpring),
        JumpType.RAMP => (GameConstants.CoinCurveHeightRamp, GameConstants.CoinCurveLengthRamp,
            GameConstants.CoinCurveOffsetStartRamp, GameConstants.CoinCurveOffsetEndRamp),
        _ => (GameConstants.CoinCurveHeightJump, 1, curveStartOffset, curveEndOffset),
    };

    private static int CoinCount(int minCoins, int maxCoins, float speed)
    {
        // Halfway between the speed limits the share is 0.6, so 6 to 12 coins give 6 + (int)3.6 =
        // 9. Below the minimum speed the extra is held at zero.
        float share = (speed - GameConstants.MinSpeed) / (GameConstants.MaxSpeed - GameConstants.MinSpeed) + SpeedAllowance;
        return minCoins + Math.Max(0, (int)(share * (maxCoins - minCoins)));
    }
}
