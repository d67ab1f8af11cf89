using Pellory.Editor.Backend;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Editor.Windows;

/// <summary>Searches one of the controller's master lists by name, and adds or deletes the entry picked from it.</summary>
public abstract class ExplorerWindow<T> : BaseWindow where T : class
{
    private const float Width = 270;
    private const float Height = 400;
    private const float DragWidth = 245;
    private const float LeftEdge = 75;
    private const float SearchFieldWidth = 200;

    protected string m_SearchTerm = "";
    protected List<T> m_SearchList = [];

    /// <param name="isTile">Whether the list holds tiles rather than segments, which the back end keeps apart.</param>
    protected ExplorerWindow(string windowName, bool isTile)
        : base(windowName, new(LeftEdge, Display.Height - Height, Width, Height), DragWidth)
    {
        IsTile = isTile;
        REDataStore.Instance.OnDeleteResponse += OnDeleteResponse;
    }

    /// <summary>The controller's own list, taken when the window opens or is told to refresh.</summary>
    protected abstract List<T> CachedMasterList { get; set; }

    protected abstract T? Selected { get; set; }

    protected bool IsTile { get; }

    /// <summary>The record's own name, which the back end knows it by.</summary>
    protected abstract string NameOf(T entry);

    /// <summary>The name as the list shows it and the search finds it.</summary>
    protected virtual string ShownName(T entry) => NameOf(entry);

    /// <summary>What the controller holds now: none without a controller.</summary>
    protected abstract List<T> MasterList();

    /// <summary>The controls of a row before its name.</summary>
    protected virtual void DrawRowStart(T entry) { }

    /// <summary>The buttons above "Delete", which act on <paramref name="selected"/>.</summary>
    protected abstract void DrawAddButtons(T? selected);

    public override void Open()
    {
        TakeMasterList();
        base.Open();
    }

    /// <summary>The back end deleted a record: the entry goes from the results and is no longer picked.</summary>
    public void OnDeleteResponse(string name, bool isTile)
    {
        if (isTile != IsTile) return;
        int index = m_SearchList.FindIndex(entry => string.Equals(NameOf(entry), name, StringComparison.Ordinal));
        if (index >= 0) m_SearchList.RemoveAt(index);
        if (Selected is { } selected && string.Equals(NameOf(selected), name, StringComparison.Ordinal)) Selected = null;
    }

    protected void TakeMasterList()
    {
        CachedMasterList = MasterList();
        Selected = null;
    }

    protected override void _DrawWindow(int windowId)
    {
        base._DrawWindow(windowId);
        DrawSearch();
        DrawList();
        DrawAddButtons(Selected);
        if (Gui.Button("Delete", RESettings.ButtonRedStyle) && Selected is { } selected)
        {
            string name = NameOf(selected);
            bool isTile = IsTile;
            Schedule(() => REDataStore.Delete(name, isTile));
        }
    }

    private void DrawSearch()
    {
        Gui.BeginHorizontal();
        Gui.Label("Search:");
        string term = Gui.TextField(m_SearchTerm, SearchFieldWidth);
        Gui.EndHorizontal();
        if (!string.Equals(term, m_SearchTerm, StringComparison.Ordinal)) Schedule(() => Search(term));
    }

    private void Search(string term)
    {
        m_SearchTerm = term;
        if (term.Length == 0) return;
        m_SearchList = CachedMasterList.FindAll(entry => ShownName(entry).Contains(term, StringComparison.Ordinal));
    }

    private void DrawList()
    {
        m_ScrollVector = Gui.BeginScrollView(m_ScrollVector, Gui.Skin.Box);
        foreach (var entry in m_SearchTerm.Length == 0 ? CachedMasterList : m_SearchList)
        {
            Gui.BeginHorizontal();
            DrawRowStart(entry);
            Gui.Label(ShownName(entry), ReferenceEquals(entry, Selected) ? RESettings.LabelSelectedStyle : null);
            if (Gui.PointerPressed && Gui.IsPointerOver(Gui.LastRect)) Schedule(() => Pick(entry));
            Gui.EndHorizontal();
        }
        Gui.EndScrollView();
        m_ScrollViewRect = Gui.LastRect;
    }

    // A press on a row that the view has scrolled out of sight lands outside the view, and picks nothing.
    private void Pick(T entry)
    {
        if (m_ScrollViewRect.Contains(m_CurrentMousePos)) Selected = entry;
    }
}
