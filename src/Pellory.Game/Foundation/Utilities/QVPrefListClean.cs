namespace Pellory.Game.Foundation.Utilities;

/// <summary>A list read from the store on first use.</summary>
public sealed class QVPrefListClean<T>(string key, bool autosave) : QVPrefList<T>(key, autosave)
{
    public override EventList<T> Value { get => data ?? LoadList(); set => Replace(value); }

    /// <summary>Reads the stored list first if nothing was read or set, so that an empty list never replaces the stored one.</summary>
    public override void SaveData()
    {
        if (data is null) LoadList();
        base.SaveData();
    }
}
