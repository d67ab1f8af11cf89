namespace Pellory.Editor;

/// <summary>The game's models by the editor's resource paths. The scene that opens the editor says where they are found.</summary>
public static class REResources
{
    /// <summary>Answers none for a path that leads to no model.</summary>
    public static Func<string, Template?>? Lookup { get; set; }

    public static Template? Load(string path) => Lookup?.Invoke(path);
}
