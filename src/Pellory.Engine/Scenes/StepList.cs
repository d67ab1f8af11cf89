namespace Pellory.Engine.Scenes;

/// <summary>The components that take part in one step of the frame, in their order.</summary>
internal sealed class StepList
{
    private readonly List<Component> _components = [];

    public void Include(Component component, bool included)
    {
        int index = _components.BinarySearch(component, Component.StepOrder);
        if (included && index < 0) _components.Insert(~index, component);
        else if (!included && index >= 0) _components.RemoveAt(index);
    }

    /// <summary>Visits those listed now; any that a visit adds wait for the next time.</summary>
    public void Visit(Action<Component> step)
    {
        using var components = new Snapshot<Component>(_components);
        foreach (var component in components.Items) step(component);
    }

    /// <summary>Takes each off the list and visits it, those that a visit adds included.</summary>
    public void Drain(Action<Component> step)
    {
        while (_components.Count > 0)
        {
            var first = _components[0];
            _components.RemoveAt(0);
            step(first);
        }
    }
}
