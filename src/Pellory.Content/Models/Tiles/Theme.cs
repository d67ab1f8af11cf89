/*
 * Maps a tile's zone and district to the looks it should wear. Normal and Winter hold two distinct
 * looks per zone, while RainbowRoad puts one in all four slots and has no terraces. TileDresser
 * reads its theme through LooksOf and TerraceOf, and WarmUps gathers the preparation work of
 * everything the theme holds.
 */
using Pellory.Content.Models.Districts;
using Pellory.Game.Run.Track;

namespace Pellory.Content.Models.Tiles;

/// <summary>The looks of a theme's two cities and two parks, and the terraces beside its start tiles.</summary>
public sealed record Theme(string Folder, DistrictLooks[] Cities, DistrictLooks[] Parks, Terrace? Square = null, Terrace? Garden = null)
{
    public static Theme Normal { get; } = Town("Environment/Normal/", isSnowy: false);

    public static Theme Winter { get; } = Town("Environment/Winter/", isSnowy: true);

    public static Theme RainbowRoad { get; } = Everywhere("Environment/Rainbow Road/", new(new Skyway(), isSnowy: false));

    /// <summary>
    /// Union drops repeated looks, so the one that RainbowRoad shares between four slots is warmed
    /// up once. A missing terrace adds nothing.
    /// </summary>
    public IEnumerable<Action> WarmUps =>
    [
        .. new[] { Square, Garden }.SelectMany(terrace => terrace?.WarmUps ?? []),
        .. Cities.Union(Parks).SelectMany(looks => looks.WarmUps),
    ];

    /// <summary>
    /// Only Park2 or City2 in its own zone picks slot 1. A park tile with City2 falls back to
    /// Parks[0].
    /// </summary>
    public DistrictLooks LooksOf(bool isPark, CellSubTheme district) =>
        isPark ? Parks[district == CellSubTheme.Park2 ? 1 : 0] : Cities[district == CellSubTheme.City2 ? 1 : 0];

    public Terrace? TerraceOf(bool isPark) => isPark ? Garden : Square;

    private static Theme Town(string folder, bool isSnowy) => new(
        folder,
        [new(new OldTown(), isSnowy), new(new Harbour(), isSnowy)],
        [new(new Garden(), isSnowy), new(new AutumnWood(), isSnowy)],
        Terraces.TownSquare(isSnowy),
        Terraces.CottageGarden(isSnowy));

    private static Theme Everywhere(string folder, DistrictLooks looks) => new(folder, [looks, looks], [looks, looks]);
}
