namespace Pellory.Game.Foundation.Pooling;

/// <summary>Remembers the object that it is on, and that object's renderers.</summary>
public sealed class PooledObject : Component
{
    public Template? prefab { get; set; }

    public bool Active { get; set; }

    public bool DisableRenderers { get; set; }

    public SceneObject gameObjCached => Owner;

    public SceneObject transformCached => Owner;

    public IReadOnlyList<ModelRenderer> Renderers { get; private set; } = [];

    protected override void Created() => Renderers = Owner.FindAllInChildren<ModelRenderer>();
}
