/*
 * Maps the district the runner is in to the templates that can be laid there. Each theme has one
 * shared instance whose five tile sets are built from paths under the theme's folder. The Get
 * methods take no district: they read TempData.CurrentSubTheme through Current at each call, so a
 * caller must set it before asking for the new district's tiles.
 */
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

/// <summary>The five tile sets of a theme.</summary>
/// <remarks>Themes differ only in their folder.</remarks>
public sealed class EnvironmentSet
{
    private EnvironmentSet(CellTheme theme, string folder)
    {
        var at = ResourcePaths = new(folder);
        // A set passes null for the transition to itself, as no road leads from a district into
        // the same one.
        Park1 = new(theme, at.Park1_StartTile, at.Park1_Straight1, at.Park1_Crossroad1,
            at.Park1_TransitionCity1, at.Park1_TransitionCity2, toPark1: null, at.Park1_TransitionPark2);
        Park2 = new(theme, start: null, at.Park2_Straight1, at.Park2_Crossroad1,
            at.Park2_TransitionCity1, at.Park2_TransitionCity2, at.Park2_TransitionPark1, toPark2: null);
        City1 = new(theme, at.StartTile, at.City1_Straight1, at.City1_Crossroad1,
            toCity1: null, at.City1_TransitionCity2, at.City1_TransitionPark1, at.City1_TransitionPark2);
        City2 = new(theme, at.StartTile, at.City2_Straight1, at.City2_Crossroad1,
            at.City2_TransitionCity1, toCity2: null, at.City2_TransitionPark1, at.City2_TransitionPark2);
        // The tutorial borrows City1's paths, and so lacks a transition to City1 as well.
        Tutorial = new(theme, start: null, at.City1_Straight1, at.City1_Crossroad1,
            toCity1: null, at.City1_TransitionCity2, at.City1_TransitionPark1, at.City1_TransitionPark2,
            transitionOrder: [CellSubTheme.City2, CellSubTheme.Park2, CellSubTheme.Park1]);
    }

    public static EnvironmentSet NewYork { get; } = new(CellTheme.NewYork, "Environment/Normal/");

    public static EnvironmentSet Winter { get; } = new(CellTheme.Winter, "Environment/Winter/");

    public static EnvironmentSet RainbowRoad { get; } = new(CellTheme.RainbowRoad, "Environment/Rainbow Road/");

    public ResourcePaths ResourcePaths { get; }

    public TileSet Park1 { get; }

    public TileSet Park2 { get; }

    public TileSet City1 { get; }

    public TileSet City2 { get; }

    public TileSet Tutorial { get; }

    /// <summary>
    /// City1 is also the fallback, so Default and other values without an arm get its tiles.
    /// </summary>
    private TileSet Current => TempData.CurrentSubTheme switch
    {
        CellSubTheme.Park1 => Park1,
        CellSubTheme.Park2 => Park2,
        CellSubTheme.City2 => City2,
        CellSubTheme.Tutorial or CellSubTheme.ShoppingTutorial or CellSubTheme.OldTutorial => Tutorial,
        _ => City1,
    };

    public void Initialize()
    {
        foreach (var set in (TileSet[])[Park1, Park2, City1, City2, Tutorial]) set.Initialize();
    }

    /// <summary>
    /// City2 names the same start path as City1, and Park2 and Tutorial have none, so City1's start
    /// tile serves all but Park1.
    /// </summary>
    public Template? GetStartTile() => (Current == Park1 ? Park1 : City1).StartTile?.ObjectData;

    public Template? GetRandomStraightTile() => Dice.Pick(Current.StraightTiles).ObjectData;

    public Template? GetRandomCrossroadTile() => Dice.Pick(Current.CrossroadTiles).ObjectData;

    public Template? GetTransition(CellSubTheme newTheme) => Current.TransitionTo(newTheme)?.ObjectData;
}
