using Pellory.Engine.Input;

namespace Pellory.Engine.UI;

/// <summary>Lets a finger rub off a foil.</summary>
/// <remarks>Once little enough is left, the rest melts away.</remarks>
public sealed class ScratchImage : PointerTarget
{
    private const float LeastThreshold = 0.05f;
    private const float MeltSeconds = 0.25f;

    private readonly ScratchMask _mask = new();
    private bool _isStroking, _hasBegun;
    private float _untilNextStamp;

    /// <summary>What comes off. The strokes are those that begin on this object.</summary>
    public required ScratchFoil Foil { get; init; }

    public ScratchBrush Brush { get; } = new();

    public bool TakesTouches { get; set; } = true;

    /// <summary>The covered share at which the image counts as scratched off.</summary>
    public float CompletionThreshold { get; init; } = LeastThreshold;

    public float CoveredShare => _mask.CoveredShare;

    public bool IsComplete { get; private set; }

    /// <summary>Raised by the first stroke after a <see cref="Clear"/>.</summary>
    public Action? Begun { get; set; }

    public Action? Completed { get; set; }

    /// <summary>Raised wherever foil comes off, with that point of the foil's own space.</summary>
    public Action<Vector2>? Flaked { get; set; }

    protected internal override bool KeepsDrags => true;

    /// <summary>Puts the whole foil back. A finger that is still down must be lifted before it scratches again.</summary>
    public void Clear()
    {
        _isStroking = _hasBegun = IsComplete = false;
        _mask.Restore();
        Foil.Restore();
        Foil.Color = Foil.Color with { A = 1 };
    }

    protected internal override void OnPointerDown(Touch touch)
    {
        _isStroking = TakesTouches;
        if (!_isStroking) return;
        if (!_hasBegun) Begun?.Invoke();
        (_hasBegun, _untilNextStamp) = (true, 0);
        Stroke(touch.Position, touch.Position);
    }

    protected internal override void OnPointerMoved(Touch touch)
    {
        if (_isStroking && TakesTouches) Stroke(touch.Position - touch.Delta, touch.Position);
    }

    protected override void Tick()
    {
        if (IsComplete) Foil.Color = Foil.Color with { A = MathF.Max(Foil.Color.A - Clock.Delta / MeltSeconds, 0) };
    }

    private void Stroke(Vector2 fromScreen, Vector2 toScreen)
    {
        if (IsComplete || Foil.Rect.ScreenToLocal(fromScreen) is not { } from || Foil.Rect.ScreenToLocal(toScreen) is not { } to) return;
        float length = Vector2.Distance(from, to);
        var heading = length > 0 ? (to - from) / length : Vector2.UnitX;
        for (; _untilNextStamp <= length; _untilNextStamp += Brush.NextSpacing()) Stamp(from + heading * _untilNextStamp, heading);
        _untilNextStamp -= length;

        IsComplete = CoveredShare <= MathF.Max(CompletionThreshold, LeastThreshold);
        if (IsComplete) Completed?.Invoke();
    }

    private void Stamp(Vector2 centre, Vector2 heading)
    {
        var stamp = Brush.StampAt(centre, heading);
        Foil.Add(stamp);
        if (_mask.Erase(stamp, Foil.Rect.Rect)) Flaked?.Invoke(centre);
    }
}
