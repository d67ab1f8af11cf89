namespace Pellory.Game.Foundation.Utilities;

/// <summary>A list read from the store when this is made.</summary>
public sealed class QVPrefListDirty<T> : QVPrefList<T>
{
    public QVPrefListDirty(string key, bool autosave) : base(key, autosave) => LoadList();

    public override EventList<T> Value { get => data!; set => Replace(value); }
}
