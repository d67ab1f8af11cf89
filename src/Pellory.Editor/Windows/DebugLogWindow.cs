/*
 * Draws each entry of REMain.DebugLogs as a label in a scroll view, tinted by its level, and reads
 * the list afresh on every draw.
 */
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.Windows;

/// <summary>The engine's log lines that the editor kept, oldest first, warnings in yellow and errors in red.</summary>
public sealed class DebugLogWindow : BaseWindow
{
    public const float WindowWidth = 400;
    public const float WindowHeight = 400;
    private const float DragWidth = 375;
    private const float LeftEdge = 75;

    private static readonly Color WarningColor = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color ErrorColor = new(1, 0, 0, 1);

    /// <summary>
    /// The top is the display height less the window's own, so the window stands on the bottom
    /// edge: 1080 gives 680.
    /// </summary>
    public DebugLogWindow()
        : base("Logs", new(LeftEdge, Display.Height - WindowHeight, WindowWidth, WindowHeight), DragWidth)
    {
    }

    protected override void _DrawWindow(int windowId)
    {
        base._DrawWindow(windowId);
        m_ScrollVector = Gui.BeginScrollView(m_ScrollVector, Gui.Skin.Box);
        foreach (var log in REMain.DebugLogs)
        {
            Gui.ContentColor = ColorOf(log.LType);
            Gui.Label(log.Message);
        }
        // The colour is shared GUI state and would otherwise keep the last entry's tint for
        // whatever is drawn next.
        Gui.ContentColor = Color.White;
        Gui.EndScrollView();
        m_ScrollViewRect = Gui.LastRect;
    }

    /// <summary>
    /// Exceptions share the red of errors, and any level not named here is white.
    /// </summary>
    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Warning => WarningColor,
        LogLevel.Error or LogLevel.Exception => ErrorColor,
        _ => Color.White,
    };
}
