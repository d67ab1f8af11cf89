
namespace Pellory.Playtesting;

// The house: each room bare and furnished, an item's variants, a chosen one, and the rooms' panel.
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
        InTheHouse("house-rooms", pastTutorial: true, game =>
        {
            game.OpenItem("Rooms");
            game.Wait(0.5f);
        }),
        .. Enumerable.Range(0, 3).Select(room => InTheHouse($"house-room-{room + 1}-furnished", pastTutorial: true, game =>
        {
            game.Furnish(room);
        })),
    ];

    private static Shot InTheHouse(string name, bool pastTutorial, Action<Playtest> act) => new(name, game =>
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36);
        if (!pastTutorial) game.AskForTheTable();
        game.Tap("House");
        game.Wait(0.6f);
        act(game);
        game.Wait(0.6f);
    });
}
