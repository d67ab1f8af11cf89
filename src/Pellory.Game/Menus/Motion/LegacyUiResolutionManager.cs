using Pellory.Engine.UI;

namespace Pellory.Game.Menus.Motion;

/// <summary>Switches on the older UI layer's root on its object, laid out for a virtual screen 1133 units high.</summary>
public sealed class LegacyUiResolutionManager : Component
{
    private const int ManualHeight = 1133;

    protected override void Created()
    {
        var root = Owner.Find<LegacyUiRoot>() ?? Owner.Add(new LegacyUiRoot());
        (root.IsEnabled, root.manualHeight) = (true, ManualHeight);
    }
}
