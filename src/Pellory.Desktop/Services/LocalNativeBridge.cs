namespace Pellory.Desktop.Services;

/// <summary>A desktop runs none of the app's own device code, so every class that is asked for is missing.</summary>
public sealed class LocalNativeBridge : INativeBridge
{
    public INativeClass FindClass(string name) => new MissingClass(name);

    private sealed class MissingClass(string name) : INativeClass
    {
        public void CallStatic(string function, params object?[] arguments) => throw Missing(function);

        public T CallStatic<T>(string function, params object?[] arguments) => throw Missing(function);

        public void Dispose() { }

        private InvalidOperationException Missing(string function) =>
            new($"There is no class \"{name}\" on this device, so \"{function}\" cannot be called.");
    }
}
