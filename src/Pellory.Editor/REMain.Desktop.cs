using Pellory.Editor.SceneObjects;
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor;

// The desktop interface: the toolbox, the workspace hierarchy, the inspectors, the warnings, the windows and the status.
public sealed partial class REMain
{
    private const float ToolboxSpace = 24;
    private const float ToolButtonHeight = 26;
    private const float ToolboxSidePadding = 2;
    private const float PanelMargin = 8;
    private const float WarningListHeight = 400;

    private static readonly Color WarningYellow = new(1, 235 / 255f, 4 / 255f, 1);
    private static readonly Color WarningRed = new(1, 0, 0, 1);

    // Each segment's warning line, made again only when its name or count changes.
    private readonly Dictionary<RESegmentInstance, (string Name, int Count, string Text)> m_PolyWarningTexts = [];
    private GuiStyle? m_WarningStyle;
    private GuiStyle? m_ToolboxStyle;

    // The list's box on the screen; empty while nothing is listed.
    private Rect m_PolyWarningRect;

    /// <summary>The skin of the desktop pass.</summary>
    public required GuiSkin EditorSkin { get; init; }

    public Vector2 m_WorkspaceHierarchyScrollVector { get; set; }

    /// <summary>At least one segment is over the triangle warning limit, as the last warning list found.</summary>
    public bool m_PolyWarning { get; private set; }

    /// <summary>Draws the toolbox column down the left edge.</summary>
    /// <returns>Whether the pointer is over it.</returns>
    public bool DrawToolbox()
    {
        // Narrow side padding, so that the widest labels clear their buttons' borders.
        var style = m_ToolboxStyle ??= EditorSkin.Box with { Padding = new(ToolboxSidePadding, EditorSkin.Box.Padding.Y) };
        Gui.BeginArea(new Rect(0, 0, RESettings.ToolboxWidth, Display.Height), style);
        if (ToolButton("New Seg.")) BaseWindow.GetWindow<CreateSegmentDialog>().Open();
        if (ToolButton("New Tile")) OpenTileDialog();
        Gui.Space(ToolboxSpace);
        if (ToolButton("Save")) PendingGUIOperations.Add(() => Save(LevelDataFileName, true));
        if (ToolButton("Load")) PendingGUIOperations.Add(() => Load(TempFileName));
        Gui.Space(ToolboxSpace);
        if (ToolButton("Coin Sett.")) BaseWindow.GetWindow<GlobalCoinSettingsWindow>().Open();
        Gui.Space(ToolboxSpace);
        if (ToolButton("Segments")) BaseWindow.GetWindow<SegmentExplorerWindow>().Open();
        if (ToolButton("Tiles")) BaseWindow.GetWindow<TileExplorerWindow>().Open();
        Gui.Space(ToolboxSpace);
        if (ToolButton("Test")) PendingGUIOperations.Add(StartTest);
        Gui.Space(ToolboxSpace);
        if (ToolButton("Logs")) BaseWindow.GetWindow<DebugLogWindow>().Open();
        Gui.EndArea();
        return PointerIn(new Rect(0, 0, RESettings.ToolboxWidth, Display.Height));
    }

    /// <summary>Draws the workspace's segments and stand-alone tiles down the right edge.</summary>
    /// <returns>Whether the pointer is over the column.</returns>
    public bool DrawHierarchy()
    {
        float left = Display.Width - RESettings.HierarchyWidth, header = RESettings.WindowHeaderHeight;
        Gui.BeginArea(new Rect(left, 0, RESettings.HierarchyWidth, header), Gui.Skin.Box);
        Gui.Label("Workspace", RESettings.LabelSelectedStyle);
        Gui.EndArea();

        Gui.BeginArea(new Rect(left, header, RESettings.HierarchyWidth, Display.Height - header));
        var box = Gui.Skin.Box;
        Gui.BeginHorizontal(box);
        m_WorkspaceHierarchyScrollVector = Gui.BeginScrollView(m_WorkspaceHierarchyScrollVector, height: Display.Height - header - 2 * box.Padding.Y);
        if (m_WorkspaceSegments.Count > 0 || m_WorkspaceTiles.Count > 0)
        {
            foreach (var segment in m_WorkspaceSegments) segment._DrawGUIInHierarchy(0);
            foreach (var tile in m_WorkspaceTiles)
            {
                tile.CurrentParent = null;
                tile._DrawGUIInHierarchy(0);
            }
        }
        else
        {
            Gui.Label("Add a new Segment / Tile to the workspace to get started. Use the toolbar to do so.");
        }
        Gui.EndScrollView();
        Gui.EndHorizontal();
        Gui.EndArea();
        return PointerIn(new Rect(left, 0, RESettings.HierarchyWidth, Display.Height));
    }

    /// <summary>Draws the object's inspector, if an object is given, and keeps the pointer's being over it for the next frame.</summary>
    public void DrawInspectorWindow(REBaseInstance? obj)
    {
        if (obj is null) return;
        // The object answers for the rectangle it draws in, which need not be today's.
        if (obj._DrawInspectorWindow()) HasInteractedWithGUILastFrame = true;
    }

    /// <summary>Lists the segments whose heaviest run of tiles has too many triangles, in yellow, or in red when far too many.</summary>
    public void DrawPolyCountWarning()
    {
        m_PolyWarningRect = default;
        int listed = 0;
        foreach (var segment in m_MasterSegments)
        {
            if (segment.MaxPolyCount > RESettings.PolyCountWarning) listed++;
        }
        m_PolyWarning = listed > 0;
        if (m_PolyWarning)
        {
            var style = m_WarningStyle ??= EditorSkin.Label with { Text = Color.White, Wraps = false };
            var area = WarningArea(listed + 1, style);
            Gui.BeginArea(area);
            Gui.BeginVertical(Gui.Skin.Box);
            Gui.ContentColor = Color.White;
            Gui.Label("####### Poly counts high on following segments ####### ", style);
            foreach (var segment in m_MasterSegments)
            {
                int count = segment.MaxPolyCount;
                if (count <= RESettings.PolyCountWarning) continue;
                Gui.ContentColor = count <= RESettings.PolyCountError ? WarningYellow : WarningRed;
                Gui.Label(PolyWarningText(segment, count), style);
            }
            Gui.EndVertical();
            m_PolyWarningRect = Gui.LastRect.Moved(area.Position);
            Gui.EndArea();
        }
        Gui.ContentColor = Color.White;
    }

    /// <summary>The title bar and panel of the inspectors, left of the hierarchy column.</summary>
    private static Rect InspectorRect => new(
        Display.Width - RESettings.HierarchyWidth - RESettings.InspectorWidth, Display.Height - RESettings.InspectorHeight,
        RESettings.InspectorWidth, RESettings.InspectorHeight);

    /// <summary>Right of the toolbox along the top, clear of the inspectors.</summary>
    private static Rect WarningRect => new(
        RESettings.ToolboxWidth + PanelMargin, PanelMargin,
        MathF.Max(0, InspectorRect.X - RESettings.ToolboxWidth - 2 * PanelMargin), WarningListHeight);

    /// <summary>Only as tall as its lines: an area counts as the GUI's all over, and the scene must take clicks below the list.</summary>
    private static Rect WarningArea(int lines, GuiStyle style)
    {
        float height = lines * style.Height + (lines - 1) * Gui.Skin.Spacing + 2 * Gui.Skin.Box.Padding.Y;
        return WarningRect with { Height = MathF.Min(height, WarningListHeight) };
    }

    /// <summary>Each GUI pass on the desktop, in the editor's skin.</summary>
    internal void DrawDesktopInterface()
    {
        var skin = Gui.Skin;
        Gui.Skin = EditorSkin;
        try
        {
            bool over = DrawToolbox();
            over |= DrawHierarchy();
            for (int i = 0; i < m_SelectedHierarchyObjects.Count; i++) DrawInspectorWindow(m_SelectedHierarchyObjects[i]);
            DrawPolyCountWarning();
            over |= PointerIn(m_PolyWarningRect);
            BaseWindow.DrawAllWindows();
            over |= DrawStatus();
            over |= BaseWindow.IsAnyOpenWindowAt(Gui.PointerPosition);
            if (over) HasInteractedWithGUILastFrame = true;
        }
        finally
        {
            Gui.Skin = skin;
        }
    }

    private static bool ToolButton(string text) => Gui.Button(text, height: ToolButtonHeight);

    private static void OpenTileDialog()
    {
        var dialog = BaseWindow.GetWindow<CreateTileDialog>();
        dialog.SegmentToAddTo = null;
        dialog.Open();
    }

    /// <summary>Whether the pointer is on the rectangle of the screen, whatever lies above it.</summary>
    private static bool PointerIn(Rect screenRect) => screenRect.Contains(Gui.PointerPosition);

    private string PolyWarningText(RESegmentInstance segment, int count)
    {
        if (m_PolyWarningTexts.TryGetValue(segment, out var kept) && kept.Name == segment.Name && kept.Count == count) return kept.Text;
        string text = "'" + segment.Name + "' Sequential Poly Count: " + count;
        m_PolyWarningTexts[segment] = (segment.Name, count, text);
        return text;
    }
}
