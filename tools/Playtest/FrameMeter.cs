using System.Diagnostics;
using Pellory.Desktop.Rendering;

namespace Pellory.Playtesting;

/// <summary>Hears every frame of a run and draws every few of them, as the window would, timing each part.</summary>
internal sealed class FrameMeter(FrameRenderer renderer, int frames)
{
    public const int FramesPerDrawing = 10;

    private readonly List<double> _logicMilliseconds = new(frames);

    public int Frames => _logicMilliseconds.Count;

    public IReadOnlyList<double> LogicMilliseconds => _logicMilliseconds;

    public long AllocatedBytes { get; private set; }

    /// <summary>A frame's logic, drawing and finish, with the number of that frame.</summary>
    public List<(int Frame, double Milliseconds)> WholeFrames { get; } = new(frames / FramesPerDrawing);

    /// <summary>The 3D pass alone, drawn in place of a whole frame.</summary>
    public List<double> WorldPasses { get; } = new(frames / FramesPerDrawing);

    /// <summary>Of the 3D pass.</summary>
    public int MostDrawCalls { get; private set; }

    public TileTriangles Tiles { get; } = new();

    public void Stepped(TimeSpan logic, long allocatedBytes)
    {
        _logicMilliseconds.Add(logic.TotalMilliseconds);
        AllocatedBytes += allocatedBytes;
        Tiles.Look();
        if (Frames % FramesPerDrawing == 0) Draw(logic.TotalMilliseconds);
    }

    // Every other drawing is of the world alone, so that both are timed over the same stretch of the run.
    private void Draw(double logicMilliseconds)
    {
        bool isWhole = Frames / FramesPerDrawing % 2 == 0;
        long start = Stopwatch.GetTimestamp();
        if (isWhole) renderer.Draw(Display.Width, Display.Height);
        else renderer.DrawWorld(Display.Width, Display.Height);
        renderer.Finish();
        double drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        MostDrawCalls = Math.Max(MostDrawCalls, renderer.DrawCalls);
        if (isWhole) WholeFrames.Add((Frames, logicMilliseconds + drawing));
        else WorldPasses.Add(drawing);
    }
}
