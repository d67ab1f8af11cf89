/*
 * Shows one powerup record as a mesh on its tile, a row in the hierarchy and an inspector panel.
 * The inspector and the movement keys write into Data, while the change methods replace or move
 * the mesh, reload the fields and mark the tile. The panel is drawn and read in the same pass, so
 * its fields must match the record beforehand, which _UpdateGUIWidgets takes care of.
 * SetMeshFromType removes the old mesh before it makes another, so a powerup has at most one.
 */
using System.Globalization;
using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.Pickups;

namespace Pellory.Editor.SceneObjects;

/// <summary>Shows one powerup spawn point of a tile.</summary>
/// <remarks>Every change of it marks its tile for upload.</remarks>
public class REPowerupInstance : REBaseInstance
{
    private const float ChanceFieldWidth = 46;
    private const string GiftBoxPath = "Powerups/Gorsefield/GiftBox";

    /// <summary>
    /// Shared by all powerups. The index picked in the list is cast straight to PowerUpType, which
    /// works only while the enum's values run from 0 without gaps or duplicates.
    /// </summary>
    private static string[]? m_PowerupTypeDropdownContent;
    /// <summary>
    /// Shared as well, so a screen size change handled by one powerup moves the panel for all of
    /// them.
    /// </summary>
    private static Rect m_InspectorWindowRect = REPickupTools.InspectorRect();

    private readonly GUIPopup m_TypeDropDown = new();
    private readonly REGUIVector3Widget m_PositionWidget = new();
    /// <summary>
    /// The text as typed, which need not be a number at the moment; Data.SpawnChance holds the last
    /// value that was accepted.
    /// </summary>
    private string m_SpawnChanceStr = "0";
    /// <summary>
    /// Null means that the name is built on the next request. _UpdateGUIWidgets clears it, so a new
    /// type shows up in the row.
    /// </summary>
    private string? m_HeirarchyName;

    public REPowerupInstance(RETileInstance tileParent, REPowerupData data)
    {
        Data = data;
        TileParent = tileParent;
        data.SubscribedPowerups.Add(this);
        m_PowerupTypeDropdownContent ??= Enum.GetNames<PowerUpType>();
        m_PositionWidget.OnPositionChanged += position => Data.Position = position;
        _UpdateGUIWidgets();
    }

    public REPowerupData Data { get; }

    public RETileInstance TileParent { get; }

    /// <summary>The pickup's model on the tile while it is in the scene, else none.</summary>
    public SceneObject? PowerupMesh { get; private set; }

    /// <summary>The model of each kind; every kind from the chest on is shown as the gift box.</summary>
    public static string ResourcePath(PowerUpType type) => type switch
    {
        PowerUpType.Invincibility => "Powerups/Gorsefield/Invincibility",
        PowerUpType.Sprint => "Editor/Powerups/mesh_pickup_sprint",
        PowerUpType.Magnet => "Powerups/Gorsefield/Magnet2",
        PowerUpType.ScoreMultiplier => "Powerups/Gorsefield/Double Score",
        PowerUpType.DailyTaskLetter => "Powerups/Gorsefield/TamselTag",
        PowerUpType.MonthlyCollectable => "Editor/Powerups/mesh_pickup_slowtime",
        PowerUpType.DoubleJump => "Powerups/Gorsefield/Sprint",
        _ => GiftBoxPath,
    };

    public override void _DrawGUIInHierarchy(int indentLevel) => HierarchyRow.Draw(this, indentLevel, foldable: false);

    public override bool _DrawInspectorWindow()
    {
        _DrawInspectorHeader("Powerup Inspector");
        Gui.BeginArea(m_InspectorWindowRect, Gui.Skin.Box);
        _InspectorScrollVector = Gui.BeginScrollView(_InspectorScrollVector);
        Gui.Label("Type:");
        int type = m_TypeDropDown.List(REPickupTools.DropDownBox, m_PowerupTypeDropdownContent!, null, null);
        // The index was loaded from the record by _UpdateGUIWidgets. If it were stale, this
        // comparison would take it for a choice by the user and write the old type back.
        if (type != (int)Data.PowType) Data.PowType = (PowerUpType)type;
        Gui.Space(REPickupTools.Gap);
        DrawSpawnChance();
        Gui.Space(REPickupTools.Gap);
        Data.UseGlobalChance = Gui.Toggle(Data.UseGlobalChance, "Use Global Spawn Chance");
        Gui.Space(REPickupTools.Gap);
        m_PositionWidget.OnDraw();
        Gui.Space(REPickupTools.Gap);
        // The calls that close the scroll view and the area still run after a removal, so each
        // Begin keeps its End.
        if (Gui.Button("Remove Powerup from Tile")) TileParent.RemoveFromTile(this);
        Gui.EndScrollView();
        Gui.EndArea();
        return IsPointerOverInspector(m_InspectorWindowRect);
    }

    /// <summary>The position field alone.</summary>
    public void DrawLocationWidget() => m_PositionWidget.OnDraw();

    public override void _OnScreenSizeChanged() => m_InspectorWindowRect = REPickupTools.InspectorRect();

    public override string _GetHeirarchyName() => m_HeirarchyName ??= "Powerup: " + Data.PowType;

    /// <summary>
    /// With "0." in the chance field and 0 in the record the text stays, since it parses to 0; once
    /// the record holds 0.3 the text is replaced. Text that is no number, such as "-", is replaced
    /// by any refresh.
    /// </summary>
    public override void _UpdateGUIWidgets()
    {
        m_HeirarchyName = null;
        m_TypeDropDown.selectedItemIndex = (int)Data.PowType;
        m_PositionWidget.Position = Data.Position;

        // A text that already means the chance stays as typed, so "0." can grow into "0.45".
        if (!TryParseChance(m_SpawnChanceStr, out float shown) || shown != Data.SpawnChance) m_SpawnChanceStr = RecordText.Number(Data.SpawnChance);
    }

    public override void _OnClickedInHeirarchy()
    {
        _UpdateGUIWidgets();
        base._OnClickedInHeirarchy();
    }

    /// <summary>
    /// Both arguments are ignored: the mesh hangs under the tile's current transform and stands at
    /// the record's position.
    /// </summary>
    public override void _AddToScene(SceneObject? parent, Vector3 position) => SetMeshFromType(Data.PowType);

    /// <summary>
    /// Moves the mesh alone, relative to its parent, and leaves the record as it is.
    /// </summary>
    public override void _SetPosition(Vector3 position)
    {
        if (PowerupMesh is not null) PowerupMesh.LocalPosition = position;
    }

    /// <summary>
    /// Can be called repeatedly, since the field is cleared along with the mesh. The triangle count
    /// drops to 0 because nothing is left to count.
    /// </summary>
    public override void _RemoveFromScene()
    {
        if (PowerupMesh is not null)
        {
            Log.Info("Destroying PowerupMesh");
            PowerupMesh.Destroy();
            PowerupMesh = null;
        }
        _PolyCount = 0;
    }

    public override Vector3 _GetWorldPosition() => PowerupMesh?.Position ?? Vector3.Zero;

    public override void _OnPostRender() => TileParent._OnPostRender();

    /// <summary>
    /// The position is written back after Move returns, so a copy requested in the same frame is
    /// made from the record before this frame's movement. At a Z speed of 10 and a frame of 0.02
    /// seconds, holding W adds 0.2.
    /// </summary>
    public override void _Update(float deltaTime)
    {
        if (_Selected) Data.Position = REPickupTools.Move(Data.Position, deltaTime, () => TileParent.Duplicate(Data));
    }

    public override void _SetDirty() => TileParent._SetDirty();

    // Each call refreshes the fields, with a mesh or without, so that the inspector never writes back a value that has gone.
    public virtual void OnUseGlobalSpawnChanged() => Refreshed();

    /// <summary>
    /// Out of the scene no mesh is made; _AddToScene reads the type from the record later.
    /// </summary>
    public virtual void OnTypeChanged(PowerUpType type)
    {
        if (PowerupMesh is not null) SetMeshFromType(type);
        Refreshed();
    }

    public virtual void OnSpawnChanceChanged(float chance) => Refreshed();

    public virtual void OnPositionChanged(Vector3 position)
    {
        _SetPosition(position);
        Refreshed();
    }

    private void Refreshed()
    {
        _UpdateGUIWidgets();
        _SetDirty();
    }

    private void SetMeshFromType(PowerUpType type)
    {
        Log.Info("SetMeshFromType [" + type + "]");
        // Must come before the field is overwritten, or the old model would stay in the scene with
        // nothing referring to it.
        _RemoveFromScene();
        Log.Info("Parenting PowerupMesh to " + TileParent.data.Name);
        PowerupMesh = REPickupTools.MakeMesh(this, TileParent.GetCurrentTransform(), ResourcePath(type));
        _PolyCount = REUtility.CalculateObjectTriangleCount(PowerupMesh);
        // Needs PowerupMesh to be set already, as _SetPosition does nothing without a mesh.
        _SetPosition(Data.Position);
    }

    // The chance field is read on every pass; only a finite number in it counts.
    private void DrawSpawnChance()
    {
        Gui.BeginHorizontal();
        Gui.Label("Spawn Chance (%):");
        m_SpawnChanceStr = Gui.TextField(m_SpawnChanceStr, ChanceFieldWidth);
        Gui.EndHorizontal();
        // The comparison keeps an unchanged text from writing the record on each pass. "12.5" is
        // stored as 12.5, while an empty text or "NaN" leaves the chance alone.
        if (TryParseChance(m_SpawnChanceStr, out float chance) && chance != Data.SpawnChance) Data.SpawnChance = chance;
    }

    /// <summary>
    /// The invariant culture makes the full stop the decimal mark on every machine, so "0,5" is not
    /// read as a number.
    /// </summary>
    private static bool TryParseChance(string text, out float chance) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out chance) && float.IsFinite(chance);
}
