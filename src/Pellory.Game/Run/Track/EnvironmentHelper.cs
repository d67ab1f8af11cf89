/*
 * Answers each request for a tile by finding the EnvironmentSet of TempData.CurrentTheme and
 * passing the call on to it. The theme is read afresh every time, so a change shows with the next
 * request. Callers have to allow for null, which is also what they get when the theme has no set.
 */
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

/// <summary>The tile templates of the current theme and district.</summary>
public static class EnvironmentHelper
{
    public static Template? GetStartTile() => SetFor("The start tile")?.GetStartTile();

    public static Template? GetRandomStraightTile() => SetFor("A random straight tile")?.GetRandomStraightTile();

    public static Template? GetRandomCrossroadTile() => SetFor("A random crossroad tile")?.GetRandomCrossroadTile();

    /// <summary>None when no tile leads from the current district into <paramref name="newTheme"/>.</summary>
    public static Template? GetTransition(CellSubTheme newTheme) => SetFor("A transitional tile")?.GetTransition(newTheme);

    /// <summary>
    /// The wanted text goes into the error message and has no say in which set is chosen.
    /// </summary>
    private static EnvironmentSet? SetFor(string wanted)
    {
        var set = TempData.CurrentTheme switch
        {
            CellTheme.NewYork => EnvironmentSet.NewYork,
            CellTheme.Winter => EnvironmentSet.Winter,
            CellTheme.RainbowRoad => EnvironmentSet.RainbowRoad,
            _ => null,
        };
        if (set is null) Log.Error($"Error: The '{TempData.CurrentTheme}' theme could not be found. {wanted} has not been loaded.");
        return set;
    }
}
