using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Hud;

namespace Pellory.Content.Screens;

/// <summary>The coins and gems along the top.</summary>
/// <remarks>The corner to their left is kept for each screen's own button.</remarks>
public static class TopBarScreen
{
    public static (Counter Coins, Counter Gems) Build(UIRect layer)
    {
        var root = layer.AddGroup("Top Bar");
        var bar = root.AddGroup("Counters");
        var coins = bar.AddCounter(At.TopLeft(264, 64, 544, 104), "coin");
        var gems = bar.AddCounter(At.TopRight(72, 64, 456, 104), "gem");
        root.Add(new MenuTopBar
        {
            topBar = bar.SlidesFrom(0, -240),
            coinsTxt = coins.Label,
            gemsTxt = gems.Label,
            plusBtns = [coins.Plus.Named("More Coins").Owner, gems.Plus.Named("More Gems").Owner],
            gems = gems.Rect,
        });
        return (coins, gems);
    }
}
