using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>One tab of the tab bar.</summary>
/// <remarks><paramref name="Selected"/> rises behind its icon, and carries <paramref name="Name"/>.</remarks>
public sealed record Tab(Button Button, UIRect Selected, UIRect Icon, Label Name)
{
    public static Vector3 GrownIcon { get; } = new(1.25f, 1.25f, 1);

    public void Show(bool selected) => (Selected.Active, Icon.LocalScale) = (selected, selected ? GrownIcon : Vector3.One);
}
