namespace Pellory.Desktop.Rendering;

/// <summary>The models in view, gathered into batches and put in the order in which they are drawn.</summary>
internal sealed class DrawList
{
    private readonly Dictionary<Look, Batch> _solidByLook = [];
    private readonly Stack<Batch> _spare = [];

    public List<Batch> All { get; } = [];

    /// <summary>Nearest first and the ground last, so that hidden pixels are seldom shaded.</summary>
    public List<Batch> Solid { get; } = [];

    /// <summary>Those whose textures may be partly clear, farthest first.</summary>
    public List<Batch> Textured { get; } = [];

    /// <summary>Those with less than full opacity, farthest first.</summary>
    public List<Batch> Faded { get; } = [];

    public void Gather(IReadOnlyList<ModelRenderer> renderers, in Viewpoint viewpoint)
    {
        Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var tint = renderer.Material.Color;
            if (tint.A <= 0) continue;
            var placement = viewpoint.PlacementOf(renderer.Owner);
            if (!viewpoint.Sees(renderer.Model.Bounds, placement, out float distance)) continue;
            BatchFor(Look.Of(renderer, placement), isFaded: tint.A < 1).Add(new(tint, placement), distance);
        }
        Solid.Sort(static (a, b) => Lateness(a).CompareTo(Lateness(b)));
        Textured.Sort(FarthestFirst);
        Faded.Sort(FarthestFirst);
    }

    public void HoldOnly(in Look look, in Instance instance, bool isFaded)
    {
        Clear();
        BatchFor(look, isFaded).Add(instance, distance: 0);
    }

    private static (bool, float) Lateness(Batch batch) => (batch.Look.Shading == Shading.Ground, batch.Distance);

    private static int FarthestFirst(Batch a, Batch b) => b.Distance.CompareTo(a.Distance);

    private Batch BatchFor(in Look look, bool isFaded)
    {
        if (isFaded) return Open(look, Faded);
        if (look.Shading == Shading.Textured) return Open(look, Textured);
        return _solidByLook.TryGetValue(look, out var batch) ? batch : _solidByLook[look] = Open(look, Solid);
    }

    private Batch Open(in Look look, List<Batch> group)
    {
        var batch = _spare.TryPop(out var used) ? used : new();
        batch.Reset(look);
        group.Add(batch);
        All.Add(batch);
        return batch;
    }

    // Backwards, so that each batch tends to get the same work again and has the room for it already.
    private void Clear()
    {
        for (int i = All.Count - 1; i >= 0; i--)
        {
            All[i].Reset(default);
            _spare.Push(All[i]);
        }
        All.Clear();
        Solid.Clear();
        Textured.Clear();
        Faded.Clear();
        _solidByLook.Clear();
    }
}
