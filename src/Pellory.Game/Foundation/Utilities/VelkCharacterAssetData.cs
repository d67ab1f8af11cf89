/*
 * Load fetches the template and holds it until Unload drops the reference. ObjectData only hands
 * out what is held and loads nothing itself, so Load has to come first.
 */
using Pellory.Engine.Storage;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>The path of one character's template, and the template while it is loaded.</summary>
public sealed class VelkCharacterAssetData
{
    private Template? _ObjectData;

    public required string Path { get; init; }

    public bool IsLoaded => _ObjectData is not null;

    public Template? ObjectData
    {
        get
        {
            if (_ObjectData is null) Log.Error($"{nameof(VelkCharacterAssetData)}: Returning a template that has not been loaded yet! [{Path}]");
            return _ObjectData;
        }
    }

    public void Load()
    {
        // A repeated call replaces what is held, and a load that finds nothing leaves IsLoaded
        // false.
        _ObjectData = Assets.Load<Template>(Path);
        if (_ObjectData is null) Log.Error($"{nameof(VelkCharacterAssetData)}: Problem loading the template at path: {Path}");
    }

    public void Unload() => _ObjectData = null;
}
