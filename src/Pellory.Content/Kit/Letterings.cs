using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>The styles of text that stand on colour or scenery.</summary>
/// <remarks>On cream, text is <see cref="Lettering.Plain"/> in ink.</remarks>
public static class Letterings
{
    public static Lettering Outlined { get; } = Lettering.Outlined(UIColors.Ink);

    public static Lettering Disabled { get; } = Lettering.Outlined(UIColors.FadedInk);

    public static Lettering Gold { get; } =
        Outlined with { Gradient = [Color.Blend(Tone.Gold.Top, Color.White, 0.75f), Tone.Gold.Top, Tone.Gold.Base] };
}
