/*
 * Pairs a template's path with a slot that Load fills and Unload empties. The constructor adds the
 * object to the list of EnvironmentManager.Instance, so that has to exist first. Reading
 * ObjectData loads nothing: while the slot is empty, it logs an error and returns null.
 */
using Pellory.Engine.Storage;

namespace Pellory.Game.Run.Track;

/// <summary>The path of one tile template, and the template while its theme is loaded.</summary>
/// <remarks>Making one registers it.</remarks>
public sealed class EnvironmentAssetData
{
    private readonly string _path;
    private Template? _ObjectData;

    public EnvironmentAssetData(CellTheme theme, string path)
    {
        (Theme, _path) = (theme, path);
        EnvironmentManager.Instance.assetData.Add(this);
    }

    public CellTheme Theme { get; }

    public Template? ObjectData
    {
        get
        {
            if (_ObjectData is null) Log.Error($"{this}: Returning a GameObject that hasn't yet been loaded! [{_path}]");
            return _ObjectData;
        }
    }

    public void Load()
    {
        _ObjectData = Assets.Load<Template>(_path);
        if (_ObjectData is null) Log.Error($"{this}: Issue loading GameObject from path: {_path}");
    }

    /// <summary>
    /// Clears this reference only; a caller that kept the template still holds it.
    /// </summary>
    public void Unload() => _ObjectData = null;

    public override string ToString() => nameof(EnvironmentAssetData);
}
