namespace Pellory.Engine.UI;

/// <summary>Chooses one of its options, by index, from a list that opens over everything else.</summary>
public sealed class Dropdown : ValueControl<int>
{
    private const int ListSortOrder = 30_000;

    private UIRect? _list;

    public List<DropdownOption> Options { get; init; } = [];

    /// <summary>Shows the chosen option's text.</summary>
    public Label? Caption { get; init; }

    /// <summary>Furnishes a row of the open list, which is as large as the drop-down itself; the flag marks the chosen one.</summary>
    public required Action<UIRect, DropdownOption, bool> BuildRow { get; init; }

    public bool IsOpen => _list is not null;

    public void Close()
    {
        _list?.Active = false;
        _list?.Destroy();
        _list = null;
    }

    protected override void Operate()
    {
        Close();
        _list = new UIRect("List", Owner) { Inset = 0 };
        _list.Add(new UICanvas { SortOrder = ListSortOrder });
        AddButton(new UIRect("Outside", _list) { SizeDelta = 4 * UICanvas.Size }, Close);

        float height = _list.Size.Y;
        bool fitsBelow = _list.PointToWorld(new(0, -(Options.Count + 0.5f) * height, 0)).Y >= -UICanvas.Height / 2;
        float top = fitsBelow ? -height : Options.Count * height;
        for (int i = 0; i < Options.Count; i++) AddRow(i, top - i * height);
    }

    protected override int Limit(int value) => Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));

    protected override void ShowValue() => Caption?.Text = Options.Count > 0 ? Options[Value].Text : "";

    protected override void Deactivated() => Close();

    private static void AddButton(UIRect rect, Action clicked)
    {
        if (rect.Find<Image>() is null) rect.Add(new Image { Color = Color.Clear });
        (rect.Find<Button>() ?? rect.Add(new Button())).Clicked += clicked;
    }

    private void AddRow(int index, float y)
    {
        var row = new UIRect(Options[index].Text, _list) { Inset = 0, AnchoredPosition = new(0, y) };
        BuildRow(row, Options[index], index == Value);
        AddButton(row, () =>
        {
            Close();
            Value = index;
        });
    }
}
