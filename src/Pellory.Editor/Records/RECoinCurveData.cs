/*
 * Holds the settings of one arc and the coin positions derived from them. Every constructor goes
 * through Init, which stores the settings, computes the positions and subscribes to the global
 * coin settings. Later changes, from a property or from that event, call Rebuild, which computes
 * the positions anew and remakes the meshes, and then tell the subscribed scene objects.
 * ComputeCoinPositions takes its curve from Shape and its number of coins from CoinCount.
 */
using System.Text.Json;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Run.Pickups;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.Records;

/// <summary>One arc of coins over a jump, a spring or a ramp, laid out for a run speed: the faster, the longer and fuller.</summary>
public sealed partial class RECoinCurveData
{
    /// <summary>
    /// Arc length for each unit of run speed, before the factor of the jump type: a speed of 10
    /// gives 250.
    /// </summary>
    private const float LengthPerSpeed = 25;
    private const float FirstHandle = 0.33f;
    private const float SecondHandle = 0.66f;

    /// <summary>Even at the lowest speed an arc has this share of its spread of coins more than its least.</summary>
    private const float CountAllowance = 0.1f;

    private Vector3 m_Position;
    private float m_CurrentSpeed;
    private int m_MinCoins;
    private int m_MaxCoins;
    private bool m_FromCenter;
    private CoinCurveGenerator.JumpType m_JumpType;
    private Vector3[]? m_CoinPositions;

    public RECoinCurveData() => Init(new(0, 0.5f, 0), GameConstants.MinSpeed, 6, 12, CoinCurveGenerator.JumpType.STANDARD, false);

    /// <summary>
    /// Copies the settings only; the new arc starts with no subscribed scene objects.
    /// </summary>
    public RECoinCurveData(RECoinCurveData source) => Init(
        source.m_Position, source.m_CurrentSpeed, source.m_MinCoins, source.m_MaxCoins, source.m_JumpType, source.m_FromCenter);

    /// <summary>Reads an arc object. A missing value takes a reader's default, not a new arc's.</summary>
    /// <exception cref="FormatException">"Position" is no vector.</exception>
    public RECoinCurveData(JsonElement node) => Init(
        SafeParse(node, "Position", Vector3.Zero),
        SafeParse(node, "CurrentSpeed", 0f),
        RECoinSetData.StoredCount(node, "MinCoins"),
        RECoinSetData.StoredCount(node, "MaxCoins"),
        RecordText.KindOr(node, "JumpType", CoinCurveGenerator.JumpType.STANDARD),
        SafeParse(node, "FromCenter", false));

    public List<RECoinCurveInstance> SubscribedEditorCoinSets { get; } = [];

    /// <summary>
    /// Hands out the stored array itself. Rebuild puts a new array in its place, so a reference
    /// kept from earlier still shows the old layout.
    /// </summary>
    public Vector3[] CoinPositions => m_CoinPositions ??= ComputeCoinPositions();

    /// <summary>
    /// Sets the fields directly, so no listener is told and the cap in the count properties does
    /// not apply. Call it once per object: each call subscribes the handler again.
    /// </summary>
    public void Init(Vector3 position, float speed, int minCoins, int maxCoins, CoinCurveGenerator.JumpType jumpType, bool fromCenter)
    {
        (m_Position, m_CurrentSpeed, m_MinCoins, m_MaxCoins, m_JumpType, m_FromCenter) =
            (position, speed, minCoins, maxCoins, jumpType, fromCenter);
        m_CoinPositions = ComputeCoinPositions();
        RESettings.OnCoinSettingsChanged += OnGlobalCoinSettingsChanged;
    }

    public void OnGlobalCoinSettingsChanged()
    {
        Rebuild();
        foreach (var arc in SubscribedEditorCoinSets) arc.OnCoinSetDataPositionChanged(m_Position);
    }

    // The count may change with any value, so the meshes in the scene are made again.
    private void Rebuild()
    {
        m_CoinPositions = ComputeCoinPositions();
        foreach (var arc in SubscribedEditorCoinSets)
        {
            // An arc without meshes has nothing to remake. The two calls below must leave the
            // subscriber list unchanged, or this loop throws.
            if (arc.CoinMeshes is null) continue;
            arc._RemoveFromScene();
            arc._AddToScene(null, m_Position);
        }
    }

    private Vector3[] ComputeCoinPositions()
    {
        var (length, height) = Shape(m_CurrentSpeed * LengthPerSpeed);
        // From the centre, the start moves back by half the length: position Z 10 and length 8 run
        // from 6 to 14.
        var start = m_FromCenter ? m_Position - new Vector3(0, 0, length / 2) : m_Position;
        // Both inner control points stand at full height, yet a cubic curve peaks at three
        // quarters of it: a height of 4 lifts the middle coin by 3.
        ReadOnlySpan<Vector3> curve =
        [
            start, start + new Vector3(0, height, FirstHandle * length), start + new Vector3(0, height, SecondHandle * length),
            start + new Vector3(0, 0, length),
        ];

        var coins = new Vector3[CoinCount()];
        for (int i = 0; i < coins.Length; i++) coins[i] = curve.Bezier(RECoinSetData.Share(i, coins.Length));
        return coins;
    }

    /// <summary>
    /// Speed stretches only the length; the height is fixed for each jump type.
    /// </summary>
    private (float Length, float Height) Shape(float length) => m_JumpType switch
    {
        CoinCurveGenerator.JumpType.SPRING => (length * GameConstants.CoinCurveLengthSpring, GameConstants.CoinCurveHeightSpring),
        CoinCurveGenerator.JumpType.RAMP => (length * GameConstants.CoinCurveLengthRamp, GameConstants.CoinCurveHeightRamp),
        _ => (length * GameConstants.CoinCurveLengthJump, GameConstants.CoinCurveHeightJump),
    };

    private int CoinCount()
    {
        // Runs from 0 at the lowest speed to 1 at the highest and is not clamped outside them.
        float share = (m_CurrentSpeed - GameConstants.MinSpeed) / (GameConstants.MaxSpeed - GameConstants.MinSpeed);
        // Subtracting as long keeps extreme counts from overflowing int.
        float spread = (float)((long)m_MaxCoins - m_MinCoins);
        // With 6 and 12 coins the spread is 6: the lowest speed adds 0.6, cut to 0, for 6 coins;
        // halfway adds 3.6, cut to 3, for 9; the highest adds 6.6, cut to 6, for 12.
        return RECoinSetData.Capped(m_MinCoins + Math.Truncate((double)((share + CountAllowance) * spread)));
    }
}
