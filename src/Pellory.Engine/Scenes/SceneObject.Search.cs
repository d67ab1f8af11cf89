namespace Pellory.Engine.Scenes;

// Searches downwards go depth first, and begin with the object itself.
public partial class SceneObject
{
    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name) return child;
        }
        return null;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>For a component without which the object is built wrongly.</summary>
    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks at this object and then at each parent in turn.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Looks at this object and below it, passing over children that are switched off unless asked.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This object and all below it, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.Active) child.Collect(found, includeInactive);
        }
    }
}
