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
}
