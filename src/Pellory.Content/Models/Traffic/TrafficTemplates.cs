/*
 * Wraps the traffic meshes in templates that can be instantiated under a scene object.
 * DumperManager wires the lorry and trash templates, with a dust emitter, into the manager it adds
 * to the holder. The pedestrian also gets a looping clip, which moves its mesh by child name,
 * while its shadow is a template of its own.
 */
using Pellory.Content.Models.Effects;
using Pellory.Content.Models.Scenery;
using Pellory.Engine.Animation;
using Pellory.Engine.Particles;
using Pellory.Game.Run.Track;
using static System.MathF;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Traffic;

/// <summary>What the trash dumper, the pedestrians and the crossing cars are built from.</summary>
public static class TrafficTemplates
{
    private const string Body = "Body";
    private const float StrideSeconds = 0.5f;

    private static readonly ParticleEffect Dust = Emitters.Puffs with
    {
        IsLocal = false,
        Shape = EmitterShape.Circle,
        Direction = Vector3.UnitY,
        Extent = V(0.3),
        Spread = 70,
        Speed = new(0.6f, 1.6f),
        Life = new(0.5f, 0.9f),
        Size = new(0.3f, 0.6f),
        Colors = Emitters.Tints(0xE8D6B8, 0xD9C2A0, Palette.Cream),
    };

    /// <summary>
    /// Taking the absolute sine gives two hops for each sway, one per step: at a quarter of the
    /// loop the body is 0.05 up and rolled 5 degrees, at three quarters 0.05 up and rolled -5.
    /// </summary>
    private static readonly Clip Run = new("run", StrideSeconds, ClipWrap.Loop, clip => clip
        .Move(Body, time => V(0, 0.05 * Abs(Sin(time * Tau)), 0))
        .Turn(Body, time => V(0, 0, 5 * Sin(time * Tau))));

    public static Template Dumper { get; } = new("Trash Dumper", root => root.AddModel("Lorry", TrafficModels.Lorry));

    public static IReadOnlyList<Template> TrashItems { get; } =
        [.. TrafficModels.Trash.Select((model, i) => new Template($"Trash {i + 1}", root => root.AddModel("Item", model)))];

    public static IReadOnlyList<Template> Pedestrians { get; } =
    [
        new("Pedestrian", root =>
        {
            // The child must bear the name that the clip moves. Animating it rather than the root
            // leaves the root's own position and turn free for whoever places the pedestrian.
            root.AddModel(Body, TrafficModels.Walker);
            root.Add(new ClipPlayer(Run));
        }),
    ];

    /// <summary>
    /// Being apart from the walker, the shadow does not hop or sway with the body.
    /// </summary>
    public static Template Shadow { get; } = new("Pedestrian Shadow", root => root.AddModel("Blob", TrafficModels.GroundShadow));

    /// <summary>Faces -z, the way that the cars of a cell are turned to drive.</summary>
    public static Template Car { get; } = new("Crossing Car", root => root.AddModel("Car", Crossings.Car).LocalAngles = V(0, 270, 0));

    /// <summary>The scene's trash dumper, which waits for a lorry to start.</summary>
    public static PLTrashDumperManager DumperManager(SceneObject holder) => holder.Add(new PLTrashDumperManager
    {
        DumperPrefab = Dumper,
        TrashItemPrefabs = TrashItems,
        DustParticles = new SceneObject("Dust", holder).Add(new ParticleSystem { Effect = Dust }),
    });
}
