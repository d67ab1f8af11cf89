namespace Pellory.Engine.Graphics;

/// <summary>Short ways to put models in a scene.</summary>
public static class ModelExtensions
{
    public static ModelRenderer Show(this SceneObject owner, Model model, Material? material = null) =>
        owner.Add(new ModelRenderer { Model = model, Material = material ?? new() });

    /// <summary>Makes a child that shows the model, and returns it.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, string name, Model model, Material? material = null, Vector3 at = default) =>
        new SceneObject(name, parent) { LocalPosition = at }.Show(model, material).Owner;

    /// <summary>Of the models shown by the object and those below it, passing over children that are switched off unless asked.</summary>
    public static int CountTriangles(this SceneObject owner, bool includeInactive = false)
    {
        int count = 0;
        var (components, children) = (owner.Components, owner.Children);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ModelRenderer renderer) count += renderer.Model.TriangleCount;
        }
        for (int i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].Active) count += children[i].CountTriangles(includeInactive);
        }
        return count;
    }
}
