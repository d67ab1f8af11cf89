using System.Text;
using System.Text.Json;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Run.LevelData;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.Records;

/// <summary>One obstacle of a tile.</summary>
/// <remarks>
/// It holds its kind, its start and end poses, how and when it moves and turns, how the cat falls on it, its sounds, and the coin rows that
/// ride on it.
/// </remarks>
public sealed partial class REObstacleData
{
    private PLObstacleType m_Type;
    private PLObstacleDefinition.HitSound m_HitSound;
    private PLObstacleDefinition.IdleSound m_IdleSound;
    private float m_Scale = 1;
    private float m_Speed = 1;
    private float m_RotationSpeed = 1;
    private float m_ActivationDistance;
    private float m_RotationActivationDistance;
    private Vector3 m_StartPosition;
    private Vector3 m_EndPosition;
    private Vector3 m_StartRotation;
    private Vector3 m_EndRotation;
    private PLObstacleDefinition.AnimationType m_AnimationOverride = PLObstacleDefinition.AnimationType.HIT_LARGE;

    public REObstacleData() { }

    /// <summary>The scale, the rotation speed and the coin rows are not carried over.</summary>
    public REObstacleData(REObstacleData source)
    {
        (m_Type, m_Speed, m_ActivationDistance, m_RotationActivationDistance) =
            (source.m_Type, source.m_Speed, source.m_ActivationDistance, source.m_RotationActivationDistance);
        (m_StartPosition, m_EndPosition, m_StartRotation, m_EndRotation) =
            (source.m_StartPosition, source.m_EndPosition, source.m_StartRotation, source.m_EndRotation);
        (m_AnimationOverride, m_HitSound, m_IdleSound) = (source.m_AnimationOverride, source.m_HitSound, source.m_IdleSound);
    }

    /// <summary>
    /// Reads one element of a tile's "Obstacles". Numbers that are missing read as 0; neither the scale nor the wrap mode
    /// is read, and nodes beyond the second are left out.
    /// </summary>
    /// <exception cref="FormatException">The kind is unknown, or a node or a coin row's position is no vector.</exception>
    public REObstacleData(JsonElement node)
    {
        m_Type = RecordText.Kind<PLObstacleType>(RecordText.Text(node, "type"));
        try
        {
            m_HitSound = RecordText.Kind<PLObstacleDefinition.HitSound>(RecordText.Text(node, "hitSound"));
            m_IdleSound = RecordText.Kind<PLObstacleDefinition.IdleSound>(RecordText.Text(node, "idleSound"));
        }
        catch (FormatException)
        {
            (m_HitSound, m_IdleSound) = (PLObstacleDefinition.HitSound.DEFAULT, PLObstacleDefinition.IdleSound.DEFAULT);
        }
        m_AnimationOverride = RecordText.KindOr(node, "animation", PLObstacleDefinition.AnimationType.DEFAULT);
        m_Speed = SafeParse(node, "speed", 0f);
        m_RotationSpeed = SafeParse(node, "rotationSpeed", 0f);
        m_ActivationDistance = SafeParse(node, "activationDistance", 0f);
        m_RotationActivationDistance = SafeParse(node, "rotationActivationDistance", 0f);
        (m_StartPosition, m_EndPosition) = Nodes(node, "locationNodes");
        (m_StartRotation, m_EndRotation) = Nodes(node, "rotationNodes");
        foreach (var row in RecordText.Elements(node, "CoinSetData")) CoinSetData.Add(new RECoinSetData(row));
    }

    public List<REObstacleInstance> SubscribedObstacles { get; } = [];

    /// <summary>The obstacle's own rows, placed from the obstacle.</summary>
    public List<RECoinSetData> CoinSetData { get; } = [];

    public void CreateNewCoinSet() => AddCoinSet(new RECoinSetData());

    public void DuplicateCoinSet(RECoinSetData source) => AddCoinSet(new RECoinSetData(source));

    public void RemoveCoinSet(RECoinSetData coinRow)
    {
        if (!CoinSetData.Remove(coinRow)) return;
        foreach (var obstacle in SubscribedObstacles) obstacle.OnCoinSetRemoved(coinRow);
    }

    public string ConstructJSONString()
    {
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("type", m_Type.ToString(), json);
        json.Append(",\"locationNodes\":[").Append(Vec3ToJSON(m_StartPosition)).Append(',').Append(Vec3ToJSON(m_EndPosition));
        json.Append("],\"rotationNodes\":[").Append(Vec3ToJSON(m_StartRotation)).Append(',').Append(Vec3ToJSON(m_EndRotation));
        json.Append("],\"CoinLocations\":[").Append(RECoinSetData.ConstructJSONString(CoinSetData));
        json.Append("],\"CoinSetData\":[").AppendJoin(',', CoinSetData.Select(row => row.ConstructEditorJSONString())).Append("],");
        AppendKeyValueJSONPair("scale", m_Scale, json);
        json.Append(',');
        AppendKeyValueJSONPair("activationDistance", m_ActivationDistance, json);
        json.Append(',');
        AppendKeyValueJSONPair("rotationActivationDistance", m_RotationActivationDistance, json);
        json.Append(',');
        AppendKeyValueJSONPair("wrapMode", "", json);
        json.Append(',');
        AppendKeyValueJSONPair("speed", m_Speed, json);
        json.Append(',');
        AppendKeyValueJSONPair("rotationSpeed", m_RotationSpeed, json);
        json.Append(',');
        AppendKeyValueJSONPair("animation", m_AnimationOverride.ToString(), json);
        json.Append(',');
        AppendKeyValueJSONPair("hitSound", m_HitSound.ToString(), json);
        json.Append(',');
        AppendKeyValueJSONPair("idleSound", m_IdleSound.ToString(), json);
        return json.Append('}').ToString();
    }

    private static (Vector3 Start, Vector3 End) Nodes(JsonElement node, string key)
    {
        return RecordText.Texts(node, key).Take(2).Select(JSONToVec3).ToArray() switch
        {
            [var start, var end] => (start, end),
            [var only] => (only, only),
            _ => (Vector3.Zero, Vector3.Zero),
        };
    }

    private void AddCoinSet(RECoinSetData coinRow)
    {
        CoinSetData.Add(coinRow);
        foreach (var obstacle in SubscribedObstacles) obstacle.OnCoinSetCreated(coinRow);
    }
}
