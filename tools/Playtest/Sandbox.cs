using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellory.Playtesting;

/// <summary>Loads our assemblies afresh for one launch, so that each has statics of its own and launches can run side by side.</summary>
/// <remarks>It is never unloaded: unloading one while others run on the same pool threads has crashed the runtime's collector.</remarks>
internal sealed class Sandbox : AssemblyLoadContext
{
    private static readonly JsonSerializerOptions PlainData = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Pack<T>(T argument) => JsonSerializer.Serialize(argument, PlainData);

    /// <summary>Returns the moment at which the launch ended.</summary>
    public static DateTimeOffset Run(Installation installation, Delegate script, string? argument)
    {
        if (script.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is [_, ..])
        {
            throw new ArgumentException("A script must be static: what it captures cannot follow it into the launch.", nameof(script));
        }

        var sandbox = new Sandbox();
        var outerCulture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = installation.Culture;
            object?[] arguments = [sandbox.TwinOf(script.Method), argument, installation.Folder, installation.Now, installation.Seed];
            return (DateTimeOffset)Invoke(sandbox.TwinOf(((Delegate)RunInside).Method), arguments)!;
        }
        finally
        {
            CultureInfo.CurrentCulture = outerCulture;
        }
    }

    protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Pellory.", StringComparison.Ordinal)
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
        : null;

    private static DateTimeOffset RunInside(MethodBase script, string? argument, string folder, DateTimeOffset now, int seed)
    {
        using var game = new Playtest(folder, now, seed);
        object?[] arguments = argument is null
            ? [game]
            : [game, JsonSerializer.Deserialize(argument, script.GetParameters()[1].ParameterType, PlainData)];
        Invoke(script, arguments);
        game.ThrowIfFaulted();
        return game.Calendar.GetUtcNow();
    }

    // The compiler makes a static lambda an instance method of an empty class.
    private static object? Invoke(MethodBase method, object?[] arguments) => method.Invoke(
        method.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(method.DeclaringType!),
        BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    private MethodBase TwinOf(MethodInfo method) =>
        LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;
}
