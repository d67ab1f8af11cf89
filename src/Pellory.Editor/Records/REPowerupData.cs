using System.Text;
using System.Text.Json;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Run.Pickups;
using static Pellory.Editor.REUtility.JSONParsing;

namespace Pellory.Editor.Records;

/// <summary>A place on a tile where the game may put a pickup.</summary>
/// <remarks>Every change is told to the scene objects that show it.</remarks>
public sealed class REPowerupData
{
    private bool m_UseGlobalChance;
    private PowerUpType m_Type;
    private float m_SpawnChance;
    private Vector3 m_Position;

    public REPowerupData() { }

    /// <summary>The global chance is not carried over.</summary>
    public REPowerupData(REPowerupData source) =>
        (m_Type, m_SpawnChance, m_Position) = (source.m_Type, source.m_SpawnChance, source.m_Position);

    /// <summary>
    /// Reads the position, the chance and the kind, in that order, until one fails: the rest keeps a new record's values.
    /// "UseGlobalChance" is not read, so it is written back as false.
    /// </summary>
    public REPowerupData(JsonElement node)
    {
        try
        {
            m_Position = JSONToVec3(RecordText.Text(node, "location"));
            m_SpawnChance = SafeParse(node, "chance", 0f);
            m_Type = RecordText.Kind<PowerUpType>(RecordText.Text(node, "type"));
        }
        catch (FormatException) { }
    }

    public List<REPowerupInstance> SubscribedPowerups { get; } = [];

    /// <summary>Whether the global powerup chance applies in place of this point's own.</summary>
    public bool UseGlobalChance
    {
        get => m_UseGlobalChance;
        set
        {
            if (value == m_UseGlobalChance) return;
            m_UseGlobalChance = value;
            foreach (var powerup in SubscribedPowerups) powerup.OnUseGlobalSpawnChanged();
        }
    }

    public PowerUpType PowType
    {
        get => m_Type;
        set => Change.Tell(ref m_Type, value, SubscribedPowerups, static (powerup, value) => powerup.OnTypeChanged(value));
    }

    /// <summary>In percent.</summary>
    public float SpawnChance
    {
        get => m_SpawnChance;
        set => Change.Tell(ref m_SpawnChance, value, SubscribedPowerups, static (powerup, value) => powerup.OnSpawnChanceChanged(value));
    }

    public Vector3 Position
    {
        get => m_Position;
        set => Change.Tell(ref m_Position, value, SubscribedPowerups, static (powerup, value) => powerup.OnPositionChanged(value));
    }

    public string ConstructJSONString()
    {
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("type", m_Type.ToString(), json);
        json.Append(',');
        AppendKeyValueJSONPair("chance", RecordText.Number(m_SpawnChance), json);
        json.Append(',');
        AppendKeyValueJSONPair("location", m_Position, json);
        json.Append(',');
        AppendKeyValueJSONPair("UseGlobalChance", m_UseGlobalChance, json);
        return json.Append('}').ToString();
    }
}
