namespace Pellory.Engine.UI;

/// <summary>Keeps its rectangle at one shape, as large as fits inside the parent or as small as covers it.</summary>
public sealed class AspectFitter : Component
{
    /// <summary>Width over height.</summary>
    public float AspectRatio
    {
        get;
        set
        {
            field = value;
            if (IsLive) Fit();
        }
    } = 1;

    public bool Covers { get; init; }

    protected override void Activated() => Fit();

    protected override void LateTick() => Fit();

    private void Fit()
    {
        if (Owner is not UIRect rect || AspectRatio <= 0) return;
        var room = rect.ParentRect.Size;
        float height = Covers ? MathF.Max(room.Y, room.X / AspectRatio) : MathF.Min(room.Y, room.X / AspectRatio);
        (rect.Anchor, rect.SizeDelta) = (rect.Pivot, new(height * AspectRatio, height));
    }
}
