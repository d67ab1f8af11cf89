namespace Pellory.Game.Foundation.Utilities;

/// <summary>Lists an object's direct children, from the last to the first.</summary>
public static class TransformExtension
{
    public static List<SceneObject> AllChildren(this SceneObject transform, bool includeInactive) =>
        [.. transform.Children.Reverse().Where(child => includeInactive || child.Active)];

    public static List<T> AllChildrenOfType<T>(this SceneObject transform, bool includeInactive) where T : class =>
        [.. transform.AllChildren(includeInactive).Select(child => child.Find<T>()).OfType<T>()];
}
