using Pellory.Engine.Animation;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Pickups;

/// <summary>All that the cat collects.</summary>
/// <remarks>A coin is centred on its root; the others hover above a root that lies on the ground.</remarks>
public static class PickupTemplates
{
    private const string ToyJoint = "Toy";
    private const string HaloJoint = "Halo";
    private const float HoverHeight = 0.2f;
    private const float ToyRadius = 0.42f;
    private const int HaloRays = 12;

    private static readonly List<Model> Toys = [];

    private static readonly Model Halo = new(mesh =>
    {
        mesh.Glow(V(0), 0.85, Palette.White, strength: 1);

        // A glow alone is lost on sand and snow.
        for (int ray = 0; ray < HaloRays; ray++)
        {
            using var turn = mesh.At(V(0), roll: 360.0 * ray / HaloRays);
            mesh.Plate(V(0, 0.43, 0), [P(0, 0), P(0.035, 0.1), P(0, ray % 2 == 0 ? 0.19 : 0.13), P(-0.035, 0.1)], PickupPaints.Snow.Lit(1));
        }
    });

    private static readonly Model Shadow = new(mesh => mesh.Shadow(V(0), 0.42, 0.42, strength: 0.7));

    // A toy only sways, so that its outline can be read at every moment.
    private static readonly Clip Hover = new("Hover", 2.4f, ClipWrap.Loop, clip => clip
        .Move(ToyJoint, time => V(0, 0.05 * Math.Sin(2 * Math.Tau * time), 0))
        .Turn(ToyJoint, time => V(0, 28 * Math.Sin(Math.Tau * time), 4 * Math.Cos(Math.Tau * time)))
        .Turn(HaloJoint, time => V(0, 0, -2 * 360.0 / HaloRays * time))
        .Scale(HaloJoint, time => V(1 + 0.08 * Math.Sin(3 * Math.Tau * time))));

    public static Template Coin { get; } = new("Coin", root => root.Show(CoinModels.Ordinary, CoinModels.Face));

    public static Template SpecialCoin { get; } = new("Special Coin", root => root.Show(CoinModels.Special));

    public static Template Magnet { get; } = Pickup("Magnet", PowerupModels.Magnet, glow: 0xFF5C7A);

    public static Template ScoreMultiplier { get; } = Pickup("Score Multiplier", PowerupModels.Rosette, glow: 0xB96AFF);

    public static Template DoubleJump { get; } = Pickup("Double Jump", PowerupModels.SprungArrows, glow: 0x6FE03A);

    public static Template Invincibility { get; } = Pickup("Invincibility", PowerupModels.Shield, glow: 0x3FC4FF);

    public static Template RainbowRoad { get; } = Pickup("Rainbow Road", PowerupModels.Rainbow, glow: 0xFF8AD8);

    public static Template MonthlyCollectable { get; } = Pickup("Monthly Collectable", PrizeModels.Star, glow: 0xFFB42E);

    public static Template MysteryBox { get; } = Pickup("Mystery Box", PrizeModels.Present, glow: 0xF57AE0);

    public static Template ChestCollectable { get; } = Pickup("Chest Collectable", PrizeModels.Chest, glow: 0xFFB42E);

    public static Template ChallengeToken { get; } = Pickup("Challenge Token", PrizeModels.Token, glow: 0x2FE0C8);

    /// <summary>In the order of the shopping list, each under the name of its picture.</summary>
    public static IReadOnlyList<Template> ShoppingItems { get; } =
    [
        Pickup("Fish", ShoppingModels.Fish, glow: 0x4FCCFF),
        Pickup("Milk", ShoppingModels.Milk, glow: 0x5AB4FF),
        Pickup("Yarn", ShoppingModels.Yarn, glow: 0xFF6AC8),
        Pickup("Cheese", ShoppingModels.Cheese, glow: 0xFFB42E),
    ];

    public static IEnumerable<Model> Models => [CoinModels.Ordinary, CoinModels.Special, Halo, Shadow, .. Toys];

    /// <summary>Makes a model hover over <paramref name="ground"/>, and returns the object that shows it.</summary>
    internal static SceneObject AddHovering(SceneObject ground, Model model, int glow)
    {
        // The game may lower the first child to the ground, and the toy must not sink in when it does.
        var raised = new SceneObject("Raised", ground) { LocalPosition = V(0, HoverHeight, 0) };
        var toy = raised.AddModel(ToyJoint, model, at: V(0, ToyRadius, 0));
        raised.AddModel(HaloJoint, Halo, new() { Color = Color.Hex(glow) }, at: V(0, ToyRadius, 0.3));
        raised.Add(new ClipPlayer(Hover) { DefaultClip = Hover.Name });
        ground.AddModel("Shadow", Shadow);
        return toy;
    }

    private static Template Pickup(string name, Action<MeshBuilder> build, int glow)
    {
        var model = new Model(build);
        Toys.Add(model);
        return new(name, root => AddHovering(root, model, glow));
    }
}
