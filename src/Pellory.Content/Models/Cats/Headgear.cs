namespace Pellory.Content.Models.Cats;

/// <summary>While it is live, shows a model on every head beside its object, so that it nods with the runner and the pilot.</summary>
public sealed class Headgear : Component
{
    private SceneObject[] _worn = [];

    public required Model Model { get; init; }

    protected override void Activated()
    {
        SceneObject[] heads = [.. Owner.Parent?.SelfAndDescendants().Where(joint => joint.Name == CatRig.HeadName) ?? []];
        _worn = [.. heads.Select(head => head.AddModel(Owner.Name, Model))];
    }

    protected override void Deactivated()
    {
        foreach (var copy in _worn) copy.Destroy();
    }
}
