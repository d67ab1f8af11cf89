namespace Pellory.Engine.Services;

/// <summary>A handle to one object of the device's code.</summary>
public interface INativeObject : IDisposable
{
    void Call(string function, params object?[] arguments);

    T Call<T>(string function, params object?[] arguments);
}
