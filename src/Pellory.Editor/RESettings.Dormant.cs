namespace Pellory.Editor;

// A material for the guide lines, which nothing uses: the engine draws lines in their own colours.
public static partial class RESettings
{
    /// <summary>For the guide lines drawn over the scene.</summary>
    public static Material LineMaterial => field ??= new();
}
