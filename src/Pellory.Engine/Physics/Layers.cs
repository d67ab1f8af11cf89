namespace Pellory.Engine.Physics;

/// <summary>Layer names, and masks in which a set bit means that the layer is hit.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Untouchable = 2;

    public const int All = ~0;

    /// <summary>What a query hits when it is given no mask.</summary>
    public const int Touchable = ~(1 << Untouchable);

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => name switch
    {
        "Default" => Default,
        "Ignore Raycast" => Untouchable,
        _ => -1,
    };

    public static int Only(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static int AllBut(params ReadOnlySpan<int> layers) => ~Only(layers);
}
