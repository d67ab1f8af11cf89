/*
 * Copies the values of the tuning controls to the brush of each foil, so that all cards share one
 * brush. BindBrushes subscribes the controls; from then on a change to a slider or the toggle
 * rewrites the settings through TuneBrushes, while a brush button changes only the texture. Both
 * work on _foils, so that array must be filled before BindBrushes runs.
 */
using Pellory.Engine.UI;

namespace Pellory.Game.Rewards.ScratchCards;

// The controls that tune the brush of every card.
public sealed partial class MenuScratchCard
{
    public required Slider minSizeSlider { get; init; }
    public required Slider maxSizeSlider { get; init; }
    public required Slider minSpacingSlider { get; init; }
    public required Slider maxSpacingSlider { get; init; }
    public required Slider minRotationSlider { get; init; }
    public required Slider maxRotationSlider { get; init; }
    public required Toggle alignWithDirection { get; init; }

    /// <summary>Each chooses the picture of the image on its own object.</summary>
    public required IReadOnlyList<Button> brushButtons { get; init; }

    /// <summary>Either slider pushes the other along, in place of passing it.</summary>
    public static void SubscribeMinMax(Slider min, Slider max)
    {
        // With the range at 2 to 3, dragging min to 5 lifts max to 5; dragging max down to 1 then
        // pulls min to 1.
        min.Changed += value => max.Value = MathF.Max(max.Value, value);
        max.Changed += value => min.Value = MathF.Min(min.Value, value);
    }

    private void BindBrushes()
    {
        BindRange(minSizeSlider, maxSizeSlider);
        BindRange(minSpacingSlider, maxSpacingSlider);
        BindRange(minRotationSlider, maxRotationSlider);
        alignWithDirection.Changed += _ => TuneBrushes();
        foreach (var button in brushButtons) button.Clicked += () => SetBrushTexture(button.Owner.Require<Image>().Picture);
        // No control has changed yet, so the starting values need a push of their own.
        TuneBrushes();
    }

    private void BindRange(Slider min, Slider max)
    {
        // Subscribed before the tuning, so that the pair is back in order by the time TuneBrushes
        // reads it.
        SubscribeMinMax(min, max);
        min.Changed += _ => TuneBrushes();
        max.Changed += _ => TuneBrushes();
    }

    private void TuneBrushes()
    {
        foreach (var brush in _foils.Select(foil => foil.Brush))
        {
            brush.Size = new(minSizeSlider.Value, maxSizeSlider.Value);
            brush.Spacing = new(minSpacingSlider.Value, maxSpacingSlider.Value);
            brush.Rotation = new(minRotationSlider.Value, maxRotationSlider.Value);
            brush.AlignsWithDirection = alignWithDirection.Value;
        }
    }

    private void SetBrushTexture(Picture? texture)
    {
        foreach (var foil in _foils) foil.Brush.Texture = texture;
    }
}
