namespace Pellory.Engine.Services;

/// <summary>A handle to one class of the device's code, for calls to its static functions.</summary>
public interface INativeClass : IDisposable
{
    void CallStatic(string function, params object?[] arguments);

    /// <summary>The result converted to <typeparamref name="T"/>; an object of the device comes as an <see cref="INativeObject"/>.</summary>
    T CallStatic<T>(string function, params object?[] arguments);
}
