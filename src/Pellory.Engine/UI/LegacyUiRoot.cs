namespace Pellory.Engine.UI;

/// <summary>The root of the older UI layer, whose screens lay out for a virtual screen of the manual height.</summary>
public sealed class LegacyUiRoot : Component
{
    public int manualHeight { get; set; }
}
