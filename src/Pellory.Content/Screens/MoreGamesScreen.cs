/*
 * Builds the screen of other games and returns its manager. Build stacks the free coins card, the
 * scrolling grid and the Back button on one panel. The grid starts empty: the manager receives two
 * functions that each call AddTile for a new tile, gold or blue, and the grid as the parent for
 * them. AddFreeCoins wires the top card, whose coin flight comes from the RewardFlights passed in.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Platform.Ads;

namespace Pellory.Content.Screens;

/// <summary>Our other games: the free coins on top, then a grid of tiles to scroll through, and the way back.</summary>
public static class MoreGamesScreen
{
    private const float PanelTop = 300, PanelWidth = 1376, PanelHeight = 1956, ListWidth = 1296;
    private const float CoinsTop = 150, CoinsHeight = 300;
    private const float BackBottom = 64, BackHeight = 192;
    /// <summary>
    /// The list takes what the card above and the button below leave, with 24 to spare at both
    /// ends: it starts at 474 and is 1956 - 474 - 64 - 192 - 24 = 1202 high.
    /// </summary>
    private const float ListTop = CoinsTop + CoinsHeight + 24, ListHeight = PanelHeight - ListTop - BackBottom - BackHeight - 24;

    // The manager places tiles in its own small units, 246 apart in a row and 300 between rows, and blows each up 4.5
    // times; the grid is enlarged to the list's width, and each tile's card drawn small enough to come out at its size.
    private const float GridScale = 1.7f, TileBlown = 4.5f, CellWidth = 236, CellHeight = 280;
    /// <summary>
    /// At 1.7 the 726 units become 1234.2, which leaves 30.9 on either side of the list; the grid's
    /// origin lies another 195.5 in, at 226.4.
    /// </summary>
    private const float GridLeft = (ListWidth - 726 * GridScale) / 2 + 115 * GridScale, GridTop = 0;
    /// <summary>
    /// This comes to 1310 * 1.7 = 2227, a fixed height that doesn't grow with the number of tiles.
    /// </summary>
    private const float ContentHeight = (230 + 900 + CellHeight / 2 + 40) * GridScale;

    public static FernhollowMoreGamesManager Build(UIRect layer, RewardFlights rewards)
    {
        var (root, page) = layer.AddScreen("More Games");
        page.AddWallpaper(Tone.Violet);
        var panel = page.AddPanel(At.Top(PanelTop, PanelWidth, PanelHeight));
        panel.AddCatRibbon("More Games");

        var freeCoins = AddFreeCoins(panel.AddCard(At.Top(CoinsTop, ListWidth, CoinsHeight)), rewards);

        var scroll = panel.AddScroll(At.Top(ListTop, ListWidth, ListHeight), ContentHeight);
        var grid = scroll.Content.AddGroup("Grid", At.TopLeft(GridLeft, GridTop, 0, 0));
        grid.LocalScale = new(GridScale, GridScale, 1);

        var back = panel.AddButton(At.Bottom(BackBottom, 640, BackHeight), "Back", Tone.Berry, "back");

        return root.Add(new FernhollowMoreGamesManager
        {
            panel = page,
            showTopBar = true,
            houseAdPrefabNew = parent => AddTile(parent, Tone.Gold),
            houseAdPrefab = parent => AddTile(parent, Tone.Blue),
            adParent = grid,
            Back = back,
            scroll = scroll,
            freeCoinsObject = freeCoins,
        });
    }

    private static MoreGamesFreeCoins AddFreeCoins(UIRect card, RewardFlights rewards)
    {
        var button = card.AsButton("Free Coins");
        var tile = card.AddSunburst(At.Left(24, CoinsHeight - 48), Tone.Gold);
        var coin = tile.AddIcon(At.Fill(28), "coin-pile-3");
        // Added after the coin, so that the dimming lies over it.
        var waiting = tile.AddPatch(At.Fill(), UIColors.Dim, radius: 36).Rect;
        // The disc straddles the lower right corner of the coin's tile; though the field is called
        // tick, it bears a clock.
        var tick = card.AddDisc(At.Left(CoinsHeight - 96, 96).Moved(0, 80), Tone.Milk);
        tick.AddIcon(At.Fill(14), "clock");
        var top = card.AddText(At.TopLeft(CoinsHeight + 24, 40, 800, 112), "", TextStyle.Body(88).Left);
        var bottom = card.AddText(At.BottomLeft(CoinsHeight + 24, 40, 800, 104), "", TextStyle.Outlined(80).Left);

        return card.Add(new MoreGamesFreeCoins
        {
            inactiveSprite = waiting,
            coinSprite = coin,
            tick = tick,
            selectButton = button,
            topText = top,
            bottomText = bottom,
            _coinRewardTemplate = rewards.Coins(from: coin.Rect),
        });
    }

    private static SceneObject AddTile(UIRect parent, Tone tone)
    {
        var tile = parent.AddGroup("Game", At.Centre(CellWidth / TileBlown, CellHeight / TileBlown));
        var card = tile.AddGroup("Card", At.Centre(CellWidth * GridScale, CellHeight * GridScale));
        // The card is laid out at its final size, 401.2 by 476, then shrunk by 4.5 * 1.7 = 7.65 to
        // fit the tile of about 52 by 62. The manager's enlargement and the grid's cancel that, so
        // text and corners come out at the sizes given below.
        card.LocalScale = new(1 / (TileBlown * GridScale), 1 / (TileBlown * GridScale), 1);

        var face = card.AddSunburst(At.Fill(), tone, radius: 48);
        var button = face.AsButton("Game");
        var picture = face.AddImage(At.Top(24, 300, 300), picture: null);
        picture.KeepsAspect = true;
        var name = face.AddText(At.Bottom(20, 360, 112), "", TextStyle.Outlined(56));
        name.ShrinksToFit = true;

        tile.Add(new FernhollowMoreGamesRenderer { adButton = button, adImage = picture, name = name });
        return tile;
    }
}
