using System.Globalization;
using Pellory.Engine.Animation;

namespace Pellory.Game.Menus.Motion;

/// <summary>Logs, every frame, how far an animation has got through its imported take.</summary>
public sealed class BarkOnFrame : Component
{
    private const string TakeName = "Take 001";

    /// <summary>The frames to bark on, which nothing reads.</summary>
    public List<int> framesToBarkOn { get; init; } = [];

    public required ClipPlayer anim { get; init; }

    public void Bark() { }

    // A player without the take has nothing to report.
    protected override void Tick()
    {
        if (anim.StateOf(TakeName) is not { } take) return;
        Log.Info((take.Time / take.Clip.Length).ToString(CultureInfo.InvariantCulture));
    }
}
