namespace Pellory.Engine.Services;

/// <summary>The part of the window that the game fills.</summary>
/// <remarks>Screen points are pixels from its bottom left corner.</remarks>
public static class Display
{
    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static float DotsPerInch { get; private set; } = 96;

    /// <summary>The way up that the game asks for. A desktop window stays upright whatever it is.</summary>
    public static Orientations Orientation { get; set; } = Orientations.Portrait;

    /// <summary>The ways up that <see cref="Orientations.Automatic"/> chooses among.</summary>
    public static Orientations AutoRotations { get; set; } = Orientations.Portrait;

    /// <summary>For the host to call when its window has changed.</summary>
    public static void Resize(int width, int height, float dotsPerInch) => (Width, Height, DotsPerInch) = (width, height, dotsPerInch);
}
