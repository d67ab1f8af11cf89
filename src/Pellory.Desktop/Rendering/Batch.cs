using System.Runtime.InteropServices;

namespace Pellory.Desktop.Rendering;

/// <summary>The showings that one call draws.</summary>
/// <remarks>Batches are used again from frame to frame.</remarks>
internal sealed class Batch
{
    private readonly List<Instance> _instances = [];

    public Look Look { get; private set; }

    /// <summary>From the eye to the nearest of them.</summary>
    public float Distance { get; private set; }

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public void Reset(in Look look)
    {
        (Look, Distance) = (look, float.MaxValue);
        _instances.Clear();
    }

    public void Add(in Instance instance, float distance)
    {
        _instances.Add(instance);
        Distance = MathF.Min(Distance, distance);
    }
}
