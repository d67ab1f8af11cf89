using System.Globalization;
using Pellory.Engine.UI;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Shows the frame rate on its object's label, averaged over each interval and coloured by how low it is.</summary>
public sealed class FPSCount : Component
{
    private const float Slow = 30;
    private const float Crawling = 10;

    private static readonly Color CrawlingColor = new(1, 0, 0, 1);
    private static readonly Color SlowColor = new(0.5f, 0, 0, 0.5f);
    private static readonly Color SmoothColor = new(1, 1, 1, 1);

    private float _accum;
    private int _frames;
    private float _timeleft;
    private Label _textFPS = null!;
    private float? _shownFps;

    /// <summary>Real seconds between two refreshes of the label.</summary>
    public float updateInterval { get; set; } = 0.5f;

    protected override void Started()
    {
        if (Owner.Find<Label>() is not { } label)
        {
            Log.Error($"{this}: a text label component is required.");
            IsEnabled = false;
            return;
        }
        _textFPS = label;
        _timeleft = updateInterval;
    }

    protected override void Tick()
    {
        // Real frame time, so that a slowed game still counts its frames, and a long one is not shortened.
        _timeleft -= Clock.RealDelta;
        _accum += Clock.Scale / Clock.RealDelta;
        _frames++;
        if (_timeleft > 0) return;

        Show(_accum / _frames);
        _timeleft = updateInterval;
        _accum = 0;
        _frames = 0;
    }

    private void Show(float fps)
    {
        float whole = MathF.Round(fps, MidpointRounding.AwayFromZero);
        if (whole != _shownFps)
        {
            _shownFps = whole;
            _textFPS.Text = string.Format(CultureInfo.InvariantCulture, "{0:F0} FPS", whole);
        }
        _textFPS.Color = fps < Crawling ? CrawlingColor : fps < Slow ? SlowColor : SmoothColor;
    }
}
