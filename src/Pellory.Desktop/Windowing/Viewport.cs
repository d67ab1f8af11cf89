namespace Pellory.Desktop.Windowing;

/// <summary>The part of a window that the game fills.</summary>
/// <remarks>It is all of the window while the game asks to be held sideways, else the largest upright 9:16 part, in its middle.</remarks>
/// <param name="Density">Pixels for each of the points in which the system measures the window.</param>
public readonly record struct Viewport(int WindowWidth, int WindowHeight, float Density, bool Sideways = false)
{
    public const float Aspect = 9f / 16;

    private const Orientations Upright = Orientations.Portrait | Orientations.PortraitUpsideDown;

    /// <summary>Whether the game asks only for ways up in which a device is held sideways.</summary>
    public static bool AsksSideways => IsSideways(Display.Orientation == Orientations.Automatic ? Display.AutoRotations : Display.Orientation);

    public int Width => Math.Max(1, Sideways ? WindowWidth : Math.Min(WindowWidth, (int)MathF.Round(WindowHeight * Aspect)));

    public int Height => Math.Max(1, Sideways ? WindowHeight : Math.Min(WindowHeight, (int)MathF.Round(WindowWidth / Aspect)));

    public Vector2 WindowPoints => new Vector2(WindowWidth, WindowHeight) / Density;

    public static bool IsSideways(Orientations ways) => ways != Orientations.Automatic && (ways & Upright) == 0;

    /// <summary>From window points with y down to display pixels with y up.</summary>
    public Vector2 ToDisplay(Vector2 windowPoint) => new(
        windowPoint.X * Density - (WindowWidth - Width) / 2,
        WindowHeight - windowPoint.Y * Density - (WindowHeight - Height) / 2);

    /// <summary>False in the bars.</summary>
    public bool Contains(Vector2 displayPoint) =>
        displayPoint.X >= 0 && displayPoint.X < Width && displayPoint.Y > 0 && displayPoint.Y <= Height;
}
