/*
 * Scripts visits to the house screen, from the first look to buying, choosing and turning the
 * view. InTheHouse holds the shared path: it starts a returning player, taps House, waits for the
 * screen, runs the shot's own act and waits again for it to settle. What shapes the visit, ads and
 * the tutorial's request for the table, is therefore set before the House tap, and the acts deal
 * with the open screen.
 */
using Pellory.Game.Platform.Ads;

namespace Pellory.Playtesting;

// The house: each room furnished, ahead and turned either way, an item's variants, a chosen one, and the rooms' panel.
public static partial class Shots
{
    private static IEnumerable<Shot> HouseScreens =>
    [
        InTheHouse("house-first-visit", pastTutorial: false, _ => { }),
        InTheHouse("house-table-variants", pastTutorial: false, game => game.OpenItem("Table")),
        InTheHouse("house-table-chosen", pastTutorial: false, game =>
        {
            game.OpenItem("Table");
            game.Tap("Slot 2");
            game.Wait(0.5f);
        }),
        InTheHouse("house-tutorial-bought", pastTutorial: false, game =>
        {
            game.OpenItem("Table");
            game.Tap("FREE");
            game.Wait(0.4f);
            game.Tap("Buy");
            game.Wait(0.3f);
        }),
        InTheHouse("house-banner", pastTutorial: true, game => game.OpenItem("Table"), adsOn: true),
        InTheHouse("house-rooms", pastTutorial: true, game =>
        {
            game.OpenItem("Rooms");
            game.Wait(0.5f);
        }),
        .. from room in Enumerable.Range(0, 3)
           from turn in (IEnumerable<(string Name, float Side)>)[("furnished", 0), ("turned-left", -1), ("turned-right", 1)]
           select InTheHouse($"house-room-{room + 1}-{turn.Name}", pastTutorial: true, game =>
           {
               game.Furnish(room);
               Turn(game, turn.Side);
           }),
    ];

    // Drags the view as far as it turns: -1 to see the left of the room, 1 its right, 0 not at all.
    private static void Turn(Playtest game, float side)
    {
        if (side == 0) return;
        // On a display 1000 wide, side 1 drags from 200 to 800 and side -1 from 800 to 200. The
        // same drag is made twice, so the pointer travels 1.2 widths in all.
        var (middle, sweep) = (Display.Size / 2, new Vector2(side * Display.Width * 0.3f, 0));
        game.Drag(middle - sweep, middle + sweep);
        game.Drag(middle - sweep, middle + sweep);
    }

    private static Shot InTheHouse(string name, bool pastTutorial, Action<Playtest> act, bool adsOn = false) => new(name, game =>
    {
        // Switched on before the start, so that the game starts up with ads enabled.
        if (adsOn) AdsPolicy.Enabled = true;
        game.StartAsReturningPlayer(coins: 12_480, gems: 36);
        if (!pastTutorial) game.AskForTheTable();
        game.Tap("House");
        game.Wait(0.6f);
        act(game);
        game.Wait(0.6f);
    });
}
