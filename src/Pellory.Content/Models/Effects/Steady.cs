namespace Pellory.Content.Models.Effects;

/// <summary>Keeps its object upright and at its own size, however the game turns and scales what carries it.</summary>
public sealed class Steady : Component
{
    public static SceneObject Under(SceneObject? parent, string name) => new SceneObject(name, parent).Add(new Steady()).Owner;

    protected override void LateTick()
    {
        Owner.Rotation = Quaternion.Identity;
        Owner.LocalScale = Vector3.One / (Owner.Parent?.WorldScale ?? Vector3.One);
    }
}
