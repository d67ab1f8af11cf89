using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>One tab of the tab bar, with its two faces.</summary>
public sealed record Tab(Button Button, UIRect Plain, UIRect Selected)
{
    public void Show(bool selected) => (Plain.Active, Selected.Active) = (!selected, selected);
}
