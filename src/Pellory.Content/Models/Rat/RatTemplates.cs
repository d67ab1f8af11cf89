using Pellory.Content.Models.Effects;
using Pellory.Content.Models.Pickups;
using Pellory.Engine.Animation;
using Pellory.Game.Run.Runner;
using static System.MathF;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Rat;

/// <summary>The rat, its shadow, and the loot that it holds over its head.</summary>
public static class RatTemplates
{
    // The chase shrinks the model by this much, and holds its origin this far above the ground.
    private const float GameScale = 0.11f;
    private const float OriginHeight = 0.1f;

    // Larger than life, to be seen five units ahead of the cat.
    private const float Size = 1.9f;

    private static readonly Model Blob = new(mesh => mesh.Shadow(V(0), 0.24, 0.26, strength: 1));

    // Played at 1.8 times its speed.
    private static readonly Clip Walk = new("Walk", 0.6f, ClipWrap.Loop, clip =>
    {
        clip.Move("Body", time => V(0, 0.03 * Abs(Sin(time * Tau)), 0));
        clip.Turn("Body", time => V(10, 10 * Sin(time * Tau), 8 * Sin(time * Tau)));
        clip.Turn("Head", time => V(-10, 0, -10 * Sin(time * Tau - 0.6f))).Turn("Tail", time => V(0, 20 + 40 * Cos(time * Tau), 0));
        clip.Turn("Left Leg", time => V(15 + 65 * Sin(time * Tau), 0, 0)).Turn("Right Leg", time => V(15 - 65 * Sin(time * Tau), 0, 0));
    });

    // Head over heels, to land on its back with its feet kicking.
    private static readonly Clip Die = new("Die", 1.2f, ClipWrap.Hold, clip =>
    {
        clip.Move("Body", (0, V(0)), (0.2f, V(0, 0.12, 0)), (0.4f, V(0)), (0.5f, V(0, 0.05, 0)), (0.6f, V(0)));
        clip.Turn("Body", (0, V(10, 0, 0)), (0.4f, V(-62, 160, 0)));
        clip.Turn("Head", (0.4f, V(0)), (0.6f, V(25, 0, 18)), (0.8f, V(25, 0, -18)), (1, V(25, 0, 12)));
        clip.Turn("Tail", (0, V(0)), (0.4f, V(60, -60, 0)));
        clip.Turn("Left Leg", time => V(-50 + 30 * Sin(4 * time * Tau), 0, -20));
        clip.Turn("Right Leg", time => V(-50 - 30 * Sin(4 * time * Tau), 0, 20));
    });

    /// <summary>The rainbow road counts on two children and then the plane.</summary>
    public static Template Rat { get; } = new("Rat", root =>
    {
        var player = root.Add(new ClipPlayer(Walk, Die) { DefaultClip = Walk.Name });
        root.Add(new AnimationSpeed());
        AddFigure(root, V(0, -OriginHeight / GameScale, 0), Size / GameScale);
        ClipCue.Add(root, "Dust", player, [Walk], prop => CatEffects.Dust(Steady.Under(prop, "Heels"), V(0, -0.07, -0.1)));
        AddFigure(ToyPlane.AddTo(root, scale: 0.7f / GameScale), V(0, -0.05, 0), 1.7f);
    });

    public static Template Shadow { get; } = ThinningShadow.Of("Rat Shadow", Blob);

    /// <summary>Adds the coin and the gem, switched off, to a holder that the chase keeps at the rat's origin.</summary>
    public static SceneObject[] Rewards(SceneObject holder)
    {
        var hands = Steady.Under(holder, "Rewards");
        SceneObject[] rewards = [hands.AddModel("Coin", CoinModels.Special), hands.AddModel("Gem", RatParts.Gem)];
        foreach (var reward in rewards) (reward.LocalPosition, reward.Active) = (V(0, 0.9, 0.05), false);
        return rewards;
    }

    private static void AddFigure(SceneObject parent, Vector3 at, float scale)
    {
        var figure = new SceneObject("Figure", parent) { LocalPosition = at, LocalScale = V(scale) };
        var body = figure.AddModel("Body", RatParts.Body, at: V(0, 0.04, 0));
        body.AddModel("Head", RatParts.Head, at: V(0, 0.18, 0));
        body.AddModel("Tail", RatParts.Tail, at: V(0, 0.05, -0.08));
        foreach (int side in Sides)
        {
            body.AddModel("Arm", RatParts.Arm, at: V(side * 0.06, 0.15, 0)).LocalAngles = V(0, 0, side * -36);
            body.AddModel(side < 0 ? "Left Leg" : "Right Leg", RatParts.Leg, at: V(side * 0.048, 0.046, 0));
        }
    }
}
