using Pellory.Engine.Physics;

namespace Pellory.Game.Foundation.Utilities;

// Operations on numbers, masks, bodies and lists that nothing calls.
public static partial class ExtensionsLibrary
{
    public static float Pow(this float f, float power) => MathF.Pow(f, power);

    /// <summary>True for NaN as well.</summary>
    public static bool IsZero(this float value) => value is not (< 0 or > 0);

    /// <summary>Drops the sign, and takes halves to the even neighbour.</summary>
    public static float Round(this float f, int places)
    {
        float scale = MathF.Pow(10, places);
        return MathF.Round(MathF.Abs(f) * scale) / scale;
    }

    /// <param name="chance">In per cent.</param>
    public static bool RandomChance(this float chance) => Dice.Range(0f, 100f) <= chance;

    public static bool Contains(this int layerMask, int layer) => (layerMask & Layers.Only(layer)) != 0;

    public static void SetLayerMask(this ref int layerMask, out int ignoreLayer)
    {
        ignoreLayer = Layers.Named("Ignore Raycast");
        layerMask &= Layers.AllBut(ignoreLayer);
    }

    /// <summary>The body's vertical speed is dropped first.</summary>
    public static void ApplyImpulse(this Body body, float impulse, Vector3 direction) =>
        body.Velocity = body.Velocity.OnlyXZ() + direction * impulse;

    public static void ApplyUpwardImpulse(this Body body, float impulse) => body.ApplyImpulse(impulse, Vector3.UnitY);

    /// <param name="newIndex">Counts in the list without the item.</param>
    public static void Move<T>(this IList<T> list, int oldIndex, int newIndex)
    {
        var item = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(newIndex, item);
    }

    /// <summary>Ends the game when the component is missing.</summary>
    public static void CheckComponent(this Component? component, string typeName, string objectName)
    {
        if (component.Exists()) return;
        Log.Error($"Information: A {typeName} has not been attached to the \"{objectName}\" game object. Please ensure one is added.");
        Quit();
    }

    public static void Quit()
    {
        Log.Warning("*****Quitting Game*****");
        GameLoop.RequestQuit();
    }
}
