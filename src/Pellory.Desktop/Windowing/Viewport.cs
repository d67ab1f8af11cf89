namespace Pellory.Desktop.Windowing;

/// <summary>The largest upright 9:16 part of a window, in its middle.</summary>
/// <param name="Density">Pixels for each of the points in which the system measures the window.</param>
public readonly record struct Viewport(int WindowWidth, int WindowHeight, float Density)
{
    public const float Aspect = 9f / 16;

    public int Width => Math.Max(1, Math.Min(WindowWidth, (int)MathF.Round(WindowHeight * Aspect)));

    public int Height => Math.Max(1, Math.Min(WindowHeight, (int)MathF.Round(WindowWidth / Aspect)));

    public Vector2 WindowPoints => new Vector2(WindowWidth, WindowHeight) / Density;

    /// <summary>From window points with y down to display pixels with y up.</summary>
    public Vector2 ToDisplay(Vector2 windowPoint) => new(
        windowPoint.X * Density - (WindowWidth - Width) / 2,
        WindowHeight - windowPoint.Y * Density - (WindowHeight - Height) / 2);

    /// <summary>False in the bars.</summary>
    public bool Contains(Vector2 displayPoint) =>
        displayPoint.X >= 0 && displayPoint.X < Width && displayPoint.Y > 0 && displayPoint.Y <= Height;
}
