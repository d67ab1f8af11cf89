/*
 * Turns the paths given to the constructor into asset data. Initialize must run before the
 * properties are read, since until then the tiles are null and the lists empty. It makes the
 * start, straight and crossroad tiles first, then the transitions one by one through
 * RegisterTransition, and fills the two lists with one tile each. TransitionTo then finds a
 * transition by its district.
 */
namespace Pellory.Game.Run.Track;

/// <summary>The tile templates of one district in one theme.</summary>
/// <remarks>A transition is named after the district into which it leads.</remarks>
/// <param name="transitionOrder">The order in which the transitions are registered; by default the districts' own.</param>
public sealed class TileSet(
    CellTheme theme, string? start, string straight, string cross, string? toCity1, string? toCity2, string? toPark1, string? toPark2,
    IReadOnlyList<CellSubTheme>? transitionOrder = null)
{
    private static readonly CellSubTheme[] DistrictOrder = [CellSubTheme.City1, CellSubTheme.City2, CellSubTheme.Park1, CellSubTheme.Park2];

    public EnvironmentAssetData? StartTile { get; private set; }

    public EnvironmentAssetData? Straight1 { get; private set; }

    public EnvironmentAssetData? StraightCross { get; private set; }

    public EnvironmentAssetData? TransitionCity1 { get; private set; }

    public EnvironmentAssetData? TransitionCity2 { get; private set; }

    public EnvironmentAssetData? TransitionPark1 { get; private set; }

    public EnvironmentAssetData? TransitionPark2 { get; private set; }

    public IReadOnlyList<EnvironmentAssetData> StraightTiles { get; private set; } = [];

    public IReadOnlyList<EnvironmentAssetData> CrossroadTiles { get; private set; } = [];

    public void Initialize()
    {
        (StartTile, Straight1, StraightCross) = (_Asset(start), _Asset(straight), _Asset(cross));
        // The order also selects: a district left out of it keeps a null transition even if its
        // path was supplied. With [Park1, City1], the City2 and Park2 transitions stay null.
        foreach (var district in transitionOrder ?? DistrictOrder) RegisterTransition(district);
        (StraightTiles, CrossroadTiles) = ([Straight1!], [StraightCross!]);
    }

    /// <summary>
    /// Null means that there is no such transition: its path was null, its district was not in the
    /// order, or Initialize has not run yet.
    /// </summary>
    public EnvironmentAssetData? TransitionTo(CellSubTheme district) => district switch
    {
        CellSubTheme.City1 => TransitionCity1,
        CellSubTheme.City2 => TransitionCity2,
        CellSubTheme.Park1 => TransitionPark1,
        CellSubTheme.Park2 => TransitionPark2,
        _ => null,
    };

    private void RegisterTransition(CellSubTheme district)
    {
        switch (district)
        {
            case CellSubTheme.City1: TransitionCity1 = _Asset(toCity1); break;
            case CellSubTheme.City2: TransitionCity2 = _Asset(toCity2); break;
            case CellSubTheme.Park1: TransitionPark1 = _Asset(toPark1); break;
            case CellSubTheme.Park2: TransitionPark2 = _Asset(toPark2); break;
        }
    }

    /// <summary>
    /// Gives null only for a null path. The straight and crossroad paths are declared non-null, and
    /// the lists in Initialize rely on that.
    /// </summary>
    private EnvironmentAssetData? _Asset(string? path) => path is null ? null : new(theme, path);
}
