using System.Diagnostics.CodeAnalysis;

namespace Pellory.Engine.Scenes;

/// <summary>One test for a reference that may be missing or may point at something destroyed.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
