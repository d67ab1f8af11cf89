namespace Pellory.Engine.Graphics;

/// <summary>Shows a model at its object's pose, for as long as it is live.</summary>
public sealed class ModelRenderer : Component
{
    private static readonly List<ModelRenderer> LiveList = [];

    private int _place;

    /// <summary>In no particular order.</summary>
    public static IReadOnlyList<ModelRenderer> Live => LiveList;

    public required Model Model { get; set; }

    /// <summary>A plain one of its own, unless it is given another.</summary>
    public Material Material { get; set; } = new();

    protected override void Activated()
    {
        _place = LiveList.Count;
        LiveList.Add(this);
    }

    // The last one fills the gap, so that hundreds of coins come and go without a search.
    protected override void Deactivated()
    {
        var last = LiveList[^1];
        LiveList[_place] = last;
        last._place = _place;
        LiveList.RemoveAt(LiveList.Count - 1);
    }
}
