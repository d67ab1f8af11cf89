using System.Text.Json;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Run.LevelData;

/// <summary>Finds and opens the two documents that hold the levels.</summary>
public static class LevelDocument
{
    public const string Folder = "JSON/LevelData/";
    public const string Tiles = "ServerData_tiles";
    public const string Segments = "ServerData_segments";

    /// <summary>The objects that the document lists under <paramref name="rootKey"/>.</summary>
    internal static IEnumerable<LevelEntry> Entries(string fileName, string editorFile, string rootKey)
    {
        using var document = JsonDocument.Parse(EditorTest.IsInTestingMode ? FHFile.ReadAllText(editorFile) : Shipped(fileName));
        var list = new LevelEntry(document.RootElement, fileName).ValueOf(rootKey);
        if (list.ValueKind != JsonValueKind.Array) throw new InvalidDataException($"{fileName} has no list \"{rootKey}\".");

        foreach (var element in list.EnumerateArray())
        {
            var entry = new LevelEntry(element, rootKey);
            yield return entry with { Place = $"\"{entry.Text("Name")}\" in {rootKey}" };
        }
    }

    /// <summary>The text of the shipped document <paramref name="fileName"/>: <see cref="Tiles"/> or <see cref="Segments"/>.</summary>
    /// <exception cref="FileNotFoundException">No such document is defined.</exception>
    public static string Shipped(string fileName) =>
        Assets.Load<string>(Folder + fileName) ?? throw new FileNotFoundException($"There is no level document {fileName}.");
}
