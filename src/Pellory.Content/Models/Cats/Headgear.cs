using Pellory.Game.Rewards.Characters;

namespace Pellory.Content.Models.Cats;

/// <summary>While it is live, shows a model on every head beside its object, so that it nods with the runner and the pilot.</summary>
public sealed class Headgear : Component
{
    private const float GlassOpacity = 0.34f;

    private SceneObject[] _worn = [];
    private ModelRenderer[] _covered = [];

    public required Model Model { get; init; }

    /// <summary>A see-through part, drawn over the head.</summary>
    public Model? Glass { get; init; }

    /// <summary>Which of the hats, by id, would poke through and are hidden while this is worn.</summary>
    public Predicate<string> Covers { get; init; } = _ => false;

    protected override void Activated()
    {
        SceneObject[] heads = [.. Owner.Parent?.SelfAndDescendants().Where(joint => joint.Name == CatRig.HeadName) ?? []];
        _worn = [.. heads.Select(head => head.AddModel(Owner.Name, Model))];
        if (Glass is { } glass)
        {
            var see = new Material { Color = Color.White with { A = GlassOpacity } };
            foreach (var copy in _worn) copy.Show(glass, see);
        }
        _covered = [.. heads.SelectMany(head => head.Children)
            .Where(hat => hat.Find<Attachment>() is not null && Covers(hat.Name))
            .SelectMany(hat => hat.Components.OfType<ModelRenderer>())
            .Where(part => part.IsEnabled)];
        foreach (var part in _covered) part.IsEnabled = false;
    }

    protected override void Deactivated()
    {
        foreach (var copy in _worn) copy.Destroy();
        foreach (var part in _covered) part.IsEnabled = true;
        _covered = [];
    }
}
