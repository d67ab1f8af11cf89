using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Platform.Device;

/// <summary>The bridge to the platform's own code.</summary>
/// <remarks>
/// A class is named by its full name, and either one of its static functions is called or one of the object that its static function
/// "instance" hands out. Errors reach the caller; every handle made for a call is released first.
/// </remarks>
public sealed class PluginInterfaceAndroid : PluginInterface
{
    private const string InstanceFunction = "instance";

    public void CallNativeCode(string className, string function, object?[]? arguments)
    {
        using var singleton = CallStaticNativeCode<INativeObject>(className, InstanceFunction);
        singleton.Call(function, Arguments(arguments));
    }

    public T CallNativeCode<T>(string className, string function, object?[]? arguments)
    {
        using var singleton = CallStaticNativeCode<INativeObject>(className, InstanceFunction);
        return singleton.Call<T>(function, Arguments(arguments));
    }

    public void CallStaticNativeCode(string className, string function, object?[]? arguments)
    {
        using var nativeClass = Host.Current.NativeBridge.FindClass(className);
        nativeClass.CallStatic(function, Arguments(arguments));
    }

    public T CallStaticNativeCode<T>(string className, string function) => CallStaticNativeCode<T>(className, function, null);

    public T CallStaticNativeCode<T>(string className, string function, object?[]? arguments)
    {
        using var nativeClass = Host.Current.NativeBridge.FindClass(className);
        return nativeClass.CallStatic<T>(function, Arguments(arguments));
    }

    // No array and an empty one both call the function without arguments.
    private static object?[] Arguments(object?[]? arguments) => arguments ?? [];
}
