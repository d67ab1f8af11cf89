using Pellory.Editor.SceneObjects;
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;

namespace Pellory.Editor;

// Each frame of the editor, and the capture of the engine's log.
public sealed partial class REMain
{
    /// <summary>Per second that minus or equals is held.</summary>
    private const float GridstepRate = 0.2f;

    /// <summary>Per second that comma or full stop is held.</summary>
    private const float TestingSpeedRate = 0.2f;

    private static bool s_CapturesLog;
    private static int s_MainThreadId;

    private Vector2 m_ScreenSize;

    /// <summary>Set when a test run starts, and never cleared; the game's loaders read the editor's texts while it holds.</summary>
    public static bool IsInTestingMode
    {
        get => EditorTest.IsInTestingMode;
        internal set => EditorTest.IsInTestingMode = value;
    }

    /// <summary>
    /// One frame of the editor: the queue, the camera, a clicked mesh's selection, the workspace's layout and counts, the
    /// selection's own step, the keys and the screen's size; then a new click on a mesh is noted for the next frame.
    /// </summary>
    private void Step(float deltaTime)
    {
        if (IsInTestingMode) return;
        RunPendingGUIOperations();
        // Keys typed into a field are the field's; a pointer over a panel is the panel's.
        bool keys = !Gui.HasTextFocus, pointerOverGui = HasInteractedWithGUILastFrame || Gui.PointerOverGui;
        UpdateCamera(deltaTime, keys, pointerOverGui);
        SelectScheduledObject(pointerOverGui);
        if (RequiresRefresh) RefreshWorkspace();
        foreach (var segment in m_WorkspaceSegments) segment.MaxPolyCount = segment.GetMaxPolys(RESettings.NumTilesToCheckForLimits);
        foreach (var obj in m_SelectedHierarchyObjects) obj._Update(deltaTime);
        if (keys) UpdateGridAndSpeedKeys(deltaTime);
        CheckScreenSize();
        if (keys && Keyboard.WasPressed(Key.Escape)) GameLoop.RequestQuit();
        ScheduleClickedMesh();
    }

    /// <summary>
    /// Runs the queued actions newest first, each removed once it has run; one that fails is logged with its stack trace and
    /// dropped. An action queued meanwhile waits for the next frame.
    /// </summary>
    public void RunPendingGUIOperations()
    {
        if (IsInTestingMode) return;
        for (int i = PendingGUIOperations.Count - 1; i >= 0; i--)
        {
            var action = PendingGUIOperations[i];
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Error(exception.ToString());
            }
            PendingGUIOperations.RemoveAt(i);
        }
    }

    private void SelectScheduledObject(bool pointerOverGui)
    {
        if (!pointerOverGui && m_ScheduledSelectableObj?.REObject is { } clicked) SetSelectedHeirarchyObject(clicked);
        m_ScheduledSelectableObj = null;
        HasInteractedWithGUILastFrame = false;
    }

    private void RefreshWorkspace()
    {
        for (int i = 0; i < m_WorkspaceSegments.Count; i++)
        {
            m_WorkspaceSegments[i]._Refresh();
            m_WorkspaceSegments[i]._SetPosition(WorkspacePlace(i));
        }
        for (int j = 0; j < m_WorkspaceTiles.Count; j++)
        {
            m_WorkspaceTiles[j]._Refresh();
            m_WorkspaceTiles[j]._SetPosition(WorkspacePlace(m_WorkspaceSegments.Count + j));
        }
        RequiresRefresh = false;
    }

    private static void UpdateGridAndSpeedKeys(float deltaTime)
    {
        if (Keyboard.IsHeld(Key.Minus)) RESettings.Gridstep -= GridstepRate * deltaTime;
        if (Keyboard.IsHeld(Key.Equals)) RESettings.Gridstep += GridstepRate * deltaTime;
        if (Keyboard.IsHeld(Key.Backspace)) RESettings.Gridstep = RESettings.GridStepDefault;
        if (Keyboard.IsHeld(Key.Comma)) TestingSpeed = MathF.Max(TestingSpeed - TestingSpeedRate * deltaTime, GameConstants.MinSpeed);
        if (Keyboard.IsHeld(Key.Period)) TestingSpeed = MathF.Min(TestingSpeed + TestingSpeedRate * deltaTime, GameConstants.MaxSpeed);
    }

    /// <summary>The first frame sees a change too, as the size starts at nothing.</summary>
    private void CheckScreenSize()
    {
        if (m_ScreenSize == Display.Size) return;
        m_ScreenSize = Display.Size;
        BaseWindow.ReportResolutionChange();
        foreach (var obj in m_SelectedHierarchyObjects) obj._OnScreenSizeChanged();
    }

    /// <summary>
    /// A press of the pointer on a collider of an editor object, a mesh or a box, whichever is nearer; the next frame selects it
    /// unless the press was the GUI's.
    /// </summary>
    private void ScheduleClickedMesh()
    {
        if (!Pointer.WasPressed || m_MainCamera is not { } camera) return;
        var ray = camera.RayThrough(Pointer.Position);
        var (mesh, box) = (Colliders.Pick(ray), Colliders.Cast(ray.Origin, ray.Direction));
        var hit = box.IsHit && (!mesh.IsHit || box.Distance < mesh.Distance) ? box.Object : mesh.Object;
        hit?.FindInParents<RESelectableObject>()?.OnMouseClick();
    }

    /// <summary>Stores one line of the engine's log, opening the log window on an error, and keeps the newest lines.</summary>
    public static void DebugLogCallback(string message, string stackTrace, LogLevel type)
    {
        DebugLogs.Add(new(type, type == LogLevel.Exception ? message + "\n" + stackTrace : message));
        if (type is LogLevel.Error or LogLevel.Exception && Instance.Exists()) BaseWindow.GetWindow<DebugLogWindow>().Open();
        if (DebugLogs.Count > RESettings.MaxDebugLogs) DebugLogs.RemoveRange(0, DebugLogs.Count - RESettings.MaxDebugLogs);
    }

    private static void CaptureLog()
    {
        if (s_CapturesLog) return;
        s_CapturesLog = true;
        s_MainThreadId = Environment.CurrentManagedThreadId;
        Log.Written += static entry =>
        {
            // Any thread may log; the list and the windows belong to the main one.
            string stackTrace = entry.Exception?.StackTrace ?? "";
            if (Environment.CurrentManagedThreadId == s_MainThreadId) DebugLogCallback(entry.Message, stackTrace, entry.Level);
            else MainThread.Post(() => DebugLogCallback(entry.Message, stackTrace, entry.Level));
        };
    }
}
