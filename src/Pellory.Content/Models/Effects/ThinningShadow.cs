namespace Pellory.Content.Models.Effects;

/// <summary>Pales a blob shadow as the game spreads it under a jump.</summary>
public sealed class ThinningShadow : Component
{
    public required Material Material { get; init; }

    public static Template Of(string name, Model blob) =>
        new(name, root => root.Add(new ThinningShadow { Material = root.Show(blob).Material }));

    protected override void LateTick() => Material.Color = Color.White with { A = Maths.Clamp01(1.2f / Owner.LocalScale.X) };
}
