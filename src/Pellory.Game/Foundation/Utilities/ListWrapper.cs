namespace Pellory.Game.Foundation.Utilities;

/// <summary>A list carried as the member "list" of one object, for a format whose top level must be an object.</summary>
public sealed class ListWrapper<T>
{
    public List<T> list { get; set; } = [];
}
