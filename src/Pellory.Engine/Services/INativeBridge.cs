namespace Pellory.Engine.Services;

/// <summary>The way to classes of the app's own code on the device.</summary>
public interface INativeBridge
{
    /// <summary>The caller releases the handle, also when a call through it fails.</summary>
    INativeClass FindClass(string name);
}
