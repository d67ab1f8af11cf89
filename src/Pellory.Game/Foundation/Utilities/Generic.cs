using System.Globalization;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Assorted operations on times, layers, children, addresses, frame times, components, enumerations and object dumps.</summary>
public static class Generic
{
    private const int NormalUpdate = 0;
    private const int PhysicsUpdate = 1;

    public static int Platform => 0;

    /// <summary>As [-][d.]hh:mm:ss[.fffffff]: days only when there is one, the fraction only when there is one.</summary>
    public static string SecondsToTimeFormat(double seconds) => TimeSpan.FromSeconds(seconds).ToString("c", CultureInfo.InvariantCulture);

    /// <summary>Gives the direct children, not the object itself, the layer whose number is the mask's value.</summary>
    public static void SetLayer(SceneObject transform, int layerMask)
    {
        foreach (var child in transform.Children) child.Layer = layerMask;
    }

    /// <summary>At the end of the frame, not at once.</summary>
    public static void DestroyChildren(SceneObject? transform)
    {
        if (transform is null)
        {
            EditorDebug.LogWarning("QVUtils:/ DestroyChildren [transform == null]");
            return;
        }
        foreach (var child in transform.Children) child.Destroy();
    }

    /// <summary>Turns the escaped slashes of a JSON text back into plain ones.</summary>
    public static string FixURL(string url) => url.Replace("\\/", "/", StringComparison.Ordinal);

    /// <param name="updateMode">0 for game time, 1 for the physics step, anything else for unscaled time.</param>
    public static float GetDT(int updateMode) => updateMode switch
    {
        NormalUpdate => Clock.Delta,
        PhysicsUpdate => Clock.FixedDelta,
        _ => Clock.RealDelta,
    };

    /// <summary>Looks the component up on the holder's object only while the member is unset.</summary>
    public static T? GetComponentOfType<T>(Component holder, ref T? member) where T : class => member ??= holder.Owner.Find<T>();

    /// <summary>In ascending order of value.</summary>
    public static List<T> GetEnumValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    /// <summary>Logs each public property and then each public field with its value; an indexer has no single value and a property without a getter cannot be read, so both are left out.</summary>
    public static void PrintObject<T>(T obj) where T : notnull
    {
        var type = obj.GetType();
        EditorDebug.Log("Contents of type {0}:\n", type.Name);
        foreach (var property in type.GetProperties().Where(property => property.CanRead && property.GetIndexParameters().Length == 0))
        {
            EditorDebug.Log("{0}: {1}", property.Name, property.GetValue(obj));
        }
        foreach (var field in type.GetFields()) EditorDebug.Log("{0}: {1}", field.Name, field.GetValue(obj));
    }
}
