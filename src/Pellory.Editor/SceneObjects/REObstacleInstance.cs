/*
 * Ties one obstacle record to its scene object and child coin rows. The constructor registers the
 * object with the record and wires the vector widgets so that an edit goes into the record, not
 * straight to a mesh. The change methods work in the other direction: they adjust the start mesh
 * where the value affects it, refresh the widgets and mark the tile through _SetDirty. The mesh is
 * null while the obstacle is out of the scene, so the methods that use it test for that first.
 */
using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.LevelData;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one obstacle of a tile.</summary>
/// <remarks>
/// It has its row, its inspector, its mesh at the start pose with a ghost at the end pose, and its coin rows. Every change of the obstacle
/// marks its tile for upload.
/// </remarks>
public partial class REObstacleInstance : REBaseInstance
{
    /// <summary>
    /// Static, so one rectangle serves the inspector of whichever obstacle is shown. It is computed
    /// from the screen size when the type is initialised and has to be assigned again after the
    /// size changes.
    /// </summary>
    private static Rect m_InspectorWindowRect = REPickupTools.InspectorRect();
    /// <summary>
    /// The four name arrays stay null until the first obstacle is constructed; later obstacles
    /// share the same arrays.
    /// </summary>
    private static string[]? m_ObstacleTypeDropdownContent;
    private static string[]? m_HitSoundDropdownContent;
    private static string[]? m_IdleSoundDropdownContent;
    private static string[]? m_AnimationOverrideDropDownContent;

    private readonly REGUIVector3Widget m_StartPositionWidget = new();
    private readonly REGUIVector3Widget m_EndPositionWidget = new();
    private readonly REGUIVector3Widget m_StartRotationWidget = new();
    private readonly REGUIVector3Widget m_EndRotationWidget = new();
    /// <summary>
    /// The float widgets have no initialiser because they take their starting value from the
    /// record, which is known only in the constructor.
    /// </summary>
    private readonly REGUIFloatWidget m_ActivationDistanceWidget;
    private readonly REGUIFloatWidget m_RotationActivationDistanceWidget;
    private readonly REGUIFloatWidget m_SpeedWidget;
    private readonly REGUIFloatWidget m_RotationSpeedWidget;
    private readonly GUIPopup m_TypeDropDown = new();
    private readonly GUIPopup m_HitSoundDropDown = new();
    private readonly GUIPopup m_IdleSoundDropDown = new();
    private readonly GUIPopup m_AnimationOverrideDropDown = new();
    private Vector3 m_BoundsMin;
    private Vector3 m_BoundsMax;

    /// <summary>Puts nothing into the scene.</summary>
    public REObstacleInstance(RETileInstance tileParent, REObstacleData data)
    {
        Data = data;
        data.SubscribedObstacles.Add(this);
        TileParent = tileParent;
        // The lambdas read Data when they run and write to the record alone; OnPositionsChanged
        // and OnRotationsChanged are what move the mesh. The rotation widgets use the same
        // OnPositionChanged event because one widget type serves both kinds of vector.
        m_StartPositionWidget.OnPositionChanged += position => Data.StartPosition = position;
        m_EndPositionWidget.OnPositionChanged += position => Data.EndPosition = position;
        m_StartRotationWidget.OnPositionChanged += rotation => Data.StartRotation = rotation;
        m_EndRotationWidget.OnPositionChanged += rotation => Data.EndRotation = rotation;
        m_ObstacleTypeDropdownContent ??= Enum.GetNames<PLObstacleType>();
        m_HitSoundDropdownContent ??= Enum.GetNames<PLObstacleDefinition.HitSound>();
        m_IdleSoundDropdownContent ??= Enum.GetNames<PLObstacleDefinition.IdleSound>();
        m_AnimationOverrideDropDownContent ??= Enum.GetNames<PLObstacleDefinition.AnimationType>();
        m_ActivationDistanceWidget = new("Activation Distance", data.ActivationDistance);
        m_RotationActivationDistanceWidget = new("Rotation Activation Distance", data.RotationActivationDistance);
        m_SpeedWidget = new("Speed", data.Speed);
        m_RotationSpeedWidget = new("Rotation Speed", data.RotationSpeed);
        // Builds the rows in the record's order without placing them in the scene. CreateCoinSet
        // is virtual and runs here before the body of a derived constructor, so an override must
        // not rely on anything set there.
        foreach (var coinRow in data.CoinSetData) EditorCoinSets.Add(CreateCoinSet(coinRow));
        // Comes last, when every widget and coin row exists.
        _UpdateGUIWidgets();
    }

    public REObstacleData Data { get; }

    public RETileInstance TileParent { get; }

    /// <summary>At the start pose, while in the scene.</summary>
    public SceneObject? ObstacleMesh { get; private set; }

    /// <summary>At the end pose, while the poses differ and the obstacle is selected.</summary>
    public SceneObject? ObstacleEndMesh { get; private set; }

    /// <summary>The record's coin rows, in its order.</summary>
    public List<RECoinSetInstance> EditorCoinSets { get; } = [];

    public override void _SetDirty() => TileParent._SetDirty();

    /// <summary>
    /// Adds the obstacle to the scene again instead of altering its mesh, and only if a mesh is
    /// there. Out of the scene there is nothing to replace, so the tile is just marked.
    /// </summary>
    public virtual void OnTypeChanged(PLObstacleType type)
    {
        Log.Info("REObstacleInstance.OnTypeChanged");
        // The coin rows come back under the new mesh.
        if (ObstacleMesh is not null) _AddToScene(null, Vector3.Zero);
        _SetDirty();
    }

    /// <summary>
    /// One factor applies to all axes, so 2 doubles the mesh in width, height and depth. Without a
    /// mesh only the widgets and the tile's mark change.
    /// </summary>
    public virtual void OnScaleChanged(float scale)
    {
        Log.Info("REObstacleInstance.OnScaleChanged");
        if (ObstacleMesh is not null) ObstacleMesh.LocalScale = new(scale);
        Refreshed();
    }

    /// <summary>
    /// Speeds and distances change nothing on the mesh here, so these methods leave their argument
    /// unused and go straight to Refreshed.
    /// </summary>
    public virtual void OnSpeedChanged(float speed) => Refreshed("REObstacleInstance.OnSpeedChanged");

    public virtual void OnRotationSpeedChanged(float rotationSpeed) => Refreshed("REObstacleInstance.OnRotationSpeedChanged");

    public virtual void OnActivationDistanceChanged(float distance) => Refreshed("REObstacleInstance.OnActivationDistanceChanged");

    public virtual void OnRotationActivationDistanceChanged(float distance) =>
        Refreshed("REObstacleInstance.OnRotationActivationDistanceChanged");

    /// <summary>
    /// The start is a local position, relative to the mesh's parent; the end is not applied in this
    /// method. Refreshed gets no text here, so nothing is logged.
    /// </summary>
    public virtual void OnPositionsChanged(Vector3 start, Vector3 end)
    {
        if (ObstacleMesh is not null) ObstacleMesh.LocalPosition = start;
        Refreshed();
    }

    public virtual void OnRotationsChanged(Vector3 start, Vector3 end)
    {
        if (ObstacleMesh is not null) ObstacleMesh.LocalAngles = start;
        Refreshed();
    }

    public virtual void OnAnimationOverrideChanged(PLObstacleDefinition.AnimationType animation) =>
        Refreshed("REObstacleInstance.Onanimationchanged");

    public virtual void OnHitSoundChanged(PLObstacleDefinition.HitSound sound) => Refreshed("REObstacleInstance.onhitsoundchanged");

    public virtual void OnIdleSoundChanged(PLObstacleDefinition.IdleSound sound) => Refreshed("REObstacleInstance.onidlesoundchanged");

    /// <summary>
    /// Appends the row, so EditorCoinSets keeps the record's order only if the new coin row is also
    /// the last one there. Without an obstacle mesh the row is listed but not placed.
    /// </summary>
    public virtual void OnCoinSetCreated(RECoinSetData coinRow)
    {
        var row = CreateCoinSet(coinRow);
        EditorCoinSets.Add(row);
        if (ObstacleMesh is not null) row._AddToScene(ObstacleMesh, coinRow.Position);
        _SetDirty();
    }

    /// <summary>
    /// The row is looked up by its record. It leaves the scene, then the coin record's subscribers,
    /// then the list; if it stayed subscribed, the record would go on holding a row that is no
    /// longer shown. The tile is marked even when no row matches.
    /// </summary>
    public virtual void OnCoinSetRemoved(RECoinSetData coinRow)
    {
        if (EditorCoinSets.Find(row => row.Data == coinRow) is { } shown)
        {
            shown._RemoveFromScene();
            coinRow.SubscribedEditorCoinSets.Remove(shown);
            EditorCoinSets.Remove(shown);
        }
        _SetDirty();
    }

    /// <summary>The scene object for one of the record's coin rows, with this obstacle as its parent.</summary>
    protected virtual RECoinSetInstance CreateCoinSet(RECoinSetData coinRow) => new(this, coinRow);

    /// <summary>
    /// The common end of most change methods: the widgets are refreshed before the tile is marked,
    /// and a null text skips the log.
    /// </summary>
    private void Refreshed(string? logLine = null)
    {
        if (logLine is not null) Log.Info(logLine);
        _UpdateGUIWidgets();
        _SetDirty();
    }
}
