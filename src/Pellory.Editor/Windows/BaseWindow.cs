using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.Windows;

/// <summary>A floating window of the editor: dragged by its title strip, closed by its "X", kept in one list with every other.</summary>
public abstract partial class BaseWindow
{
    public const float CloseButtonWidth = 20;
    public const float CloseButtonHeight = 20;
    private const float CloseButtonMargin = 5;
    private const float SpaceBelowTitle = 8;

    /// <summary>Made on first use; every window adds itself at its end.</summary>
    private static List<BaseWindow>? m_Windows;

    protected REMain? m_MainInstance;
    protected string m_WindowName;
    protected int m_WindowIndex;
    protected Vector2 m_CurrentMousePos;
    protected Vector2 m_ScrollVector;
    protected Rect m_ScrollViewRect;
    protected internal Rect m_WindowRect;
    protected Rect m_DragAreaRect;
    protected Rect m_CloseButtonRect;
    protected internal bool m_IsOpen;
    private readonly Action<int> m_DrawBody;

    /// <param name="dragWidth">Of the strip from the top left corner that the window is dragged by.</param>
    protected BaseWindow(string windowName, Rect windowRect, float dragWidth)
    {
        m_MainInstance = REMain.Instance;
        m_WindowName = windowName;
        m_WindowRect = windowRect;
        m_DragAreaRect = new(0, 0, dragWidth, Gui.Skin.TitleHeight);
        m_DrawBody = _DrawWindow;
        UpdateCloseButtonRect();
        (m_Windows ??= []).Add(this);
    }

    /// <summary>Half the screen's width or height in whole pixels, as the windows are placed.</summary>
    protected static int HalfWidth => Display.Width / 2;

    protected static int HalfHeight => Display.Height / 2;

    /// <summary>The first window of the kind, made when there is none.</summary>
    public static T GetWindow<T>() where T : BaseWindow, new()
    {
        if (m_Windows is not null)
        {
            foreach (var window in m_Windows)
            {
                if (window is T found) return found;
            }
        }
        return new T();
    }

    /// <summary>Draws every window, each with its place in the list as its id.</summary>
    public static void DrawAllWindows()
    {
        if (m_Windows is null) return;
        for (int i = 0; i < m_Windows.Count; i++) m_Windows[i].Draw(i);
    }

    /// <summary>Whether an open window covers the point of the screen.</summary>
    public static bool IsAnyOpenWindowAt(Vector2 point)
    {
        if (m_Windows is null) return false;
        foreach (var window in m_Windows)
        {
            if (window.m_IsOpen && window.m_WindowRect.Contains(point)) return true;
        }
        return false;
    }

    public static void ReportResolutionChange()
    {
        if (m_Windows is null) return;
        foreach (var window in m_Windows) window.OnScreenSizeChanged();
    }

    public static void ReportRefreshRequired()
    {
        if (m_Windows is null) return;
        foreach (var window in m_Windows) window.OnRequiresRefresh();
    }

    /// <summary>Forgets every window; those made later start a new list.</summary>
    public static void DestroyAllWindows()
    {
        m_Windows?.Clear();
        m_Windows = null;
    }

    /// <summary>Shows the window from the next pass on, moved back onto the screen if it lies off it.</summary>
    public virtual void Open()
    {
        m_IsOpen = true;
        var rect = m_WindowRect;
        if (rect.X < -rect.Width) rect = rect with { X = 0 };
        if (rect.X >= Display.Width - 10) rect = rect with { X = Display.Width - rect.Width };
        if (rect.Y < 0) rect = rect with { Y = 0 };
        if (rect.Y >= Display.Height - 10) rect = rect with { Y = Display.Height - rect.Height };
        m_WindowRect = rect;
    }

    public void Draw(int windowId)
    {
        if (!m_IsOpen) return;
        m_WindowRect = Gui.Window(windowId, m_WindowRect, m_DrawBody, m_WindowName);
    }

    public virtual void OnScreenSizeChanged() { }

    public virtual void OnRequiresRefresh() { }

    /// <summary>The body, in the window's own coordinates. Every override draws the base first.</summary>
    protected virtual void _DrawWindow(int windowId)
    {
        Gui.DragWindow(m_DragAreaRect);
        m_CurrentMousePos = Gui.PointerPosition;
        if (Gui.Button(m_CloseButtonRect, "X")) _Close();
        Gui.Space(SpaceBelowTitle);
    }

    /// <summary>The window goes from the next frame on.</summary>
    protected void _Close() => Schedule(() => m_IsOpen = false);

    /// <summary>Runs <paramref name="action"/> at the start of the next frame, with the editor's other changes.</summary>
    protected void Schedule(Action action) => m_MainInstance?.PendingGUIOperations.Add(action);

    private void UpdateCloseButtonRect() =>
        m_CloseButtonRect = new(m_WindowRect.Width - CloseButtonWidth - CloseButtonMargin, CloseButtonMargin, CloseButtonWidth, CloseButtonHeight);
}
