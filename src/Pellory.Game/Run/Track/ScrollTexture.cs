namespace Pellory.Game.Run.Track;

/// <summary>Slides a model's texture along, round and round.</summary>
public sealed class ScrollTexture : Component
{
    public required ModelRenderer meshRenderer { get; init; }

    /// <summary>Repeats a second.</summary>
    public float scrollSpeed { get; init; } = 50;

    public float offset { get; set; }

    protected override void Tick()
    {
        offset = (offset + Clock.Delta * scrollSpeed) % 1;
        meshRenderer.Material.TextureOffset = new(0, offset);
    }
}
