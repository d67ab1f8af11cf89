using System.Text;
using System.Xml.Linq;
using Pellory.Content.Kit;
using Pellory.Engine.UI;

namespace Pellory.Content.Screens;

/// <summary>The story's SVG files.</summary>
/// <remarks>Each may use, by its id, any part of the title picture or of the story's sheet of props.</remarks>
internal static class StoryPictures
{
    private static readonly string[] Sheets = [$"pictures/{Pictures.LoadingScreen}", "story/props"];

    public static Picture Named(string file) => Picture.FromSvg(file, () => Compose(file), new(UICanvas.Width, UICanvas.Height));

    private static MemoryStream Compose(string file)
    {
        var page = Read($"story/{file}");
        page.AddFirst(new XElement(page.Name.Namespace + "defs", Sheets.SelectMany(sheet => Read(sheet).Elements())));
        return new(Encoding.UTF8.GetBytes(page.ToString()));
    }

    private static XElement Read(string path)
    {
        using var stream = typeof(StoryPictures).Assembly.GetManifestResourceStream($"{path}.svg");
        return XElement.Load(stream ?? throw new FileNotFoundException($"There is no picture {path}."));
    }
}
