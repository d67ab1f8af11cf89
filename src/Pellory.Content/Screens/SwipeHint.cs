using Pellory.Content.Kit;
using Pellory.Engine.UI;

namespace Pellory.Content.Screens;

/// <summary>Shows a hint while the tutorial's arrow points its way, and swipes the hint's hand over and over.</summary>
internal sealed class SwipeHint : Component
{
    private const float CycleSeconds = 1.2f, Reach = 260;

    // In shares of a cycle: the hand appears, travels, and fades.
    private const float SetsOff = 0.15f, Arrives = 0.65f, Fade = 0.12f;

    private float _seconds;

    public required SceneObject Arrow { get; init; }

    public required Vector2 Direction { get; init; }

    public required SceneObject Hint { get; init; }

    public required Image Hand { get; init; }

    /// <summary>Where the hand is halfway through its swipe.</summary>
    public required Vector2 Middle { get; init; }

    /// <summary>Holds the arrow, which this hint moves to its own place while it shows.</summary>
    public required UIRect Stage { get; init; }

    public required Vector2 Place { get; init; }

    protected override void LateTick()
    {
        var pointing = Vector2.Transform(Vector2.UnitY, Arrow.LocalRotation);
        Hint.Active = Arrow.Active && Vector2.Dot(pointing, Direction) > 0.5f;
        _seconds = Hint.Active ? _seconds + Clock.Delta : 0;
        if (Hint.Active) Stage.AnchoredPosition = Place;

        float share = _seconds / CycleSeconds % 1;
        float travelled = Maths.Clamp01((share - SetsOff) / (Arrives - SetsOff));
        Hand.Rect.AnchoredPosition = Middle - Direction * Reach * MathF.Cos(travelled * MathF.PI);
        Hand.Color = UIColors.Gloss(Maths.Clamp01(MathF.Min(share, 1 - share) / Fade));
    }
}
