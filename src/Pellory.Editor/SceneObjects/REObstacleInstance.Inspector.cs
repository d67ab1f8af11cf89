/*
 * Draws the obstacle's foldable hierarchy row with its coin rows beneath, and the inspector that
 * edits its record. Values travel both ways: _DrawInspectorWindow copies dropdown choices and
 * number fields into the record, while _UpdateGUIWidgets copies the record back into the widgets.
 * That refresh must follow a change made elsewhere, or the next draw could write old widget values
 * over it. Adding or removing a coin row is queued on the controller instead of being done while
 * the GUI is drawn.
 */
using Pellory.Editor.Records;
using Pellory.Editor.Widgets;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.LevelData;

namespace Pellory.Editor.SceneObjects;

// The obstacle's row in the hierarchy and its inspector panel.
public partial class REObstacleInstance
{
    public override void _DrawGUIInHierarchy(int indentLevel)
    {
        HierarchyRow.Draw(this, indentLevel, foldable: EditorCoinSets.Count > 0);
        // Called whether or not the row is unfolded, as the method checks that itself. An obstacle
        // at indent 1 draws its coin rows at 2.
        _DrawExpandedGUI(indentLevel + 1);
    }

    public override void _DrawExpandedGUI(int indentLevel)
    {
        if (!_Expanded) return;
        foreach (var row in EditorCoinSets) row._DrawGUIInHierarchy(indentLevel);
    }

    public override bool _DrawInspectorWindow()
    {
        _DrawInspectorHeader("Obstacle Inspector");
        Gui.BeginArea(m_InspectorWindowRect, Gui.Skin.Box);
        _InspectorScrollVector = Gui.BeginScrollView(_InspectorScrollVector);

        // The four dropdowns return a list index that is cast straight to an enum, so each list
        // must follow its enum's values from 0 without gaps. The record is assigned only when the
        // choice differs, so an idle draw leaves these properties alone.
        int type = DropDown("Type:", m_TypeDropDown, m_ObstacleTypeDropdownContent!);
        if (type != (int)Data.ObsType) Data.ObsType = (PLObstacleType)type;
        int hit = DropDown("Hit Sound:", m_HitSoundDropDown, m_HitSoundDropdownContent!);
        if (hit != (int)Data.HitSound) Data.HitSound = (PLObstacleDefinition.HitSound)hit;
        int idle = DropDown("Idle Sound:", m_IdleSoundDropDown, m_IdleSoundDropdownContent!);
        if (idle != (int)Data.IdleSound) Data.IdleSound = (PLObstacleDefinition.IdleSound)idle;
        int animation = DropDown("Animation Override:", m_AnimationOverrideDropDown, m_AnimationOverrideDropDownContent!);
        if (animation != (int)Data.AnimationOverride) Data.AnimationOverride = (PLObstacleDefinition.AnimationType)animation;

        // Unlike the dropdowns, these four numbers are assigned on every draw, changed or not.
        Data.ActivationDistance = m_ActivationDistanceWidget.OnDraw();
        Data.RotationActivationDistance = m_RotationActivationDistanceWidget.OnDraw();
        Data.Speed = m_SpeedWidget.OnDraw();
        Data.RotationSpeed = m_RotationSpeedWidget.OnDraw();

        Gui.Label("Start/End Position:");
        m_StartPositionWidget.OnDraw();
        m_EndPositionWidget.OnDraw();
        Gui.Label("Start/End Rotation:");
        m_StartRotationWidget.OnDraw();
        m_EndRotationWidget.OnDraw();
        Gui.Space(REPickupTools.Gap);
        if (Gui.Button("Remove Obstacle from Tile")) TileParent.RemoveFromTile(this);
        // Only queues the creation; without a running controller the click does nothing.
        if (Gui.Button("Add Coin Set")) REMain.Instance?.PendingGUIOperations.Add(Data.CreateNewCoinSet);

        Gui.EndScrollView();
        Gui.EndArea();
        return IsPointerOverInspector(m_InspectorWindowRect);
    }

    public override void _OnScreenSizeChanged() => m_InspectorWindowRect = REPickupTools.InspectorRect();

    /// <summary>
    /// Built anew on each call, so a new type shows without clearing a cached name.
    /// </summary>
    public override string _GetHeirarchyName() => "Obstacle: " + Data.ObsType;

    public override void _UpdateGUIWidgets()
    {
        m_StartPositionWidget.Position = Data.StartPosition;
        m_EndPositionWidget.Position = Data.EndPosition;
        m_StartRotationWidget.Position = Data.StartRotation;
        m_EndRotationWidget.Position = Data.EndRotation;
        m_ActivationDistanceWidget.SetValue(Data.ActivationDistance);
        m_RotationActivationDistanceWidget.SetValue(Data.RotationActivationDistance);
        m_SpeedWidget.SetValue(Data.Speed);
        m_RotationSpeedWidget.SetValue(Data.RotationSpeed);
        m_TypeDropDown.selectedItemIndex = (int)Data.ObsType;
        m_HitSoundDropDown.selectedItemIndex = (int)Data.HitSound;
        m_IdleSoundDropDown.selectedItemIndex = (int)Data.IdleSound;
        m_AnimationOverrideDropDown.selectedItemIndex = (int)Data.AnimationOverride;
    }

    /// <summary>
    /// The mesh at the end pose is kept up to date only while the obstacle is selected, so it goes
    /// when focus is lost instead of staying behind at an old pose.
    /// </summary>
    public override void _OnLostFocusInHeirarchy() => DestroyGhost();

    /// <summary>The row goes in the next frame, and with it the row's selection.</summary>
    public override void RemoveChild(REBaseInstance child)
    {
        // Only coin rows hang under an obstacle; any other child is ignored.
        if (child is not RECoinSetInstance row) return;
        // A row's remove button calls this in the middle of drawing that row's inspector, so the
        // record and the selection stay untouched until the queue runs.
        REMain.Instance?.PendingGUIOperations.Add(() =>
        {
            Data.RemoveCoinSet(row.Data);
            REMain.Instance?.UnselectObjectIfSelected(row);
        });
    }

    /// <summary>An obstacle's coin rows are not duplicated.</summary>
    public override void Duplicate(RECoinSetData coinRow) { }

    /// <summary>
    /// Returns the popup's current choice on every draw, not just after a click, which is why
    /// callers compare it with the record.
    /// </summary>
    private static int DropDown(string label, GUIPopup dropDown, string[] items)
    {
        Gui.BeginHorizontal();
        Gui.Label(label);
        int chosen = dropDown.List(REPickupTools.DropDownBox, items, null, null);
        Gui.EndHorizontal();
        return chosen;
    }
}
