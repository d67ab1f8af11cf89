namespace Pellory.Engine.Scenes;

/// <summary>A recipe for an object tree: <paramref name="build"/> furnishes a fresh root each time.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds the tree; its creation steps run once it is whole.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = new SceneObject(name, parent);
        Lifecycle.Assemble(() => build(root));
        return root;
    }

    public override string ToString() => $"{name} ({nameof(Template)})";
}
