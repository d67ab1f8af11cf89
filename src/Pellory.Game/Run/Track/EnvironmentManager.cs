/*
 * Keeps the tile templates of one theme in memory at a time. LoadEnvironment and UnloadEnvironment
 * pick their entries from assetData by theme, and loading a new theme first unloads the one held
 * before. A repeated request for the held theme returns at once.
 */
using Pellory.Engine.Storage;

namespace Pellory.Game.Run.Track;

/// <summary>Knows every tile template, and holds those of one theme at a time.</summary>
public sealed class EnvironmentManager
{
    private CellTheme _currentTheme;
    /// <summary>
    /// An enum field starts at its zero value, so without this flag a first request for a theme
    /// with that value would return without loading.
    /// </summary>
    private bool _hasLoadedTheme;
    private bool _isInitialised;

    private EnvironmentManager() { }

    public static EnvironmentManager Instance { get; } = new();

    public List<EnvironmentAssetData> assetData { get; } = [];

    public void Initialise()
    {
        if (_isInitialised) return;
        _isInitialised = true;
        EnvironmentSet.NewYork.Initialize();
        EnvironmentSet.Winter.Initialize();
        EnvironmentSet.RainbowRoad.Initialize();
    }

    public void LoadEnvironment(CellTheme theme)
    {
        if (_hasLoadedTheme && _currentTheme == theme) return;
        if (_hasLoadedTheme) UnloadEnvironment(_currentTheme);
        (_hasLoadedTheme, _currentTheme) = (true, theme);
        foreach (var entry in EntriesOf(theme)) entry.Load();
    }

    public void UnloadEnvironment(CellTheme theme)
    {
        _hasLoadedTheme = false;
        foreach (var entry in EntriesOf(theme)) entry.Unload();
        Assets.ReleaseUnused();
    }

    private IEnumerable<EnvironmentAssetData> EntriesOf(CellTheme theme) => assetData.Where(entry => entry.Theme == theme);
}
