using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.Windows;

/// <summary>A small window that asks for a name no other record holds, and acts on it with one button.</summary>
public abstract class NameDialog : BaseWindow
{
    private const float Width = 400;
    private const float Height = 150;
    private const float DragWidth = 375;
    private const float SpaceAboveButton = 20;

    protected bool m_IsConflicting;

    protected NameDialog(string windowName)
        : base(windowName, new(HalfWidth - Width / 2, HalfHeight - Height / 2, Width, Height), DragWidth)
    {
    }

    /// <summary>The name as typed so far.</summary>
    protected abstract string TypedName { get; set; }

    protected abstract string ButtonText { get; }

    protected abstract bool IsNameInUse(string name);

    /// <summary>Run at the start of the frame after the button was pressed.</summary>
    protected abstract void Confirm(string name);

    /// <summary>Shows the window with the name it now proposes, told as in use only if it is.</summary>
    public override void Open()
    {
        m_IsConflicting = IsNameInUse(TypedName);
        base.Open();
    }

    protected static bool SegmentNameInUse(REMain? main, string name) =>
        main?.m_MasterSegments.Exists(segment => string.Equals(segment.Name, name, StringComparison.Ordinal)) ?? false;

    protected static bool TileNameInUse(REMain? main, string name) =>
        main?.m_MasterTiles.Exists(tile => string.Equals(tile.Name, name, StringComparison.Ordinal)) ?? false;

    protected override void _DrawWindow(int windowId)
    {
        base._DrawWindow(windowId);
        string typed = Gui.TextField(TypedName);
        if (!string.Equals(typed, TypedName, StringComparison.Ordinal))
        {
            TypedName = typed;
            m_IsConflicting = IsNameInUse(typed);
        }
        Gui.Space(SpaceAboveButton);
        if (m_IsConflicting) Gui.Label("Name already in use.");
        if (!Gui.Button(ButtonText)) return;
        m_IsConflicting = IsNameInUse(TypedName);
        if (m_IsConflicting) return;
        string name = TypedName;
        Schedule(() => Confirm(name));
        _Close();
    }
}
