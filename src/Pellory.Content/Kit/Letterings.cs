using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>The styles of text that stand on colour or scenery. On cream, text is <see cref="Lettering.Plain"/> in ink.</summary>
public static class Letterings
{
    public static Lettering Outlined { get; } = Lettering.Outlined(UIColors.Ink);
}
