using System.Collections.Concurrent;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Headwear;

/// <summary>Puts hats on heads.</summary>
/// <remarks>Each is modelled about the middle of its brim, facing +z.</remarks>
public static class HatModels
{
    /// <summary>Where the middle of a brim is, in the head's space.</summary>
    internal static readonly Vector3 Seat = V(0, 0.16, 0.02);

    private static readonly ConcurrentDictionary<(Action<MeshBuilder>, int), Model> Built = [];

    private static readonly Dictionary<string, Design> Designs = new()
    {
        ["Glasses"] = new(FaceWear.Frames) { Glass = FaceWear.Lenses },
        ["Baseball"] = new(NoveltyHats.Cap, Tilt: V(4, 0, 0), NoveltyHats.CapPanels),
        ["Witch"] = new(BrimmedHats.Witch, Tilt: V(2, 0, 5)),
        ["Wizard"] = new(NoveltyHats.Wizard, Tilt: V(2, 0, -5)),
        ["Summer"] = new(BrimmedHats.Summer, Tilt: V(0, 0, -6)),
        ["Pizza"] = new(NoveltyHats.Pizza, Tilt: V(0, 0, 6), NoveltyHats.Topping),
        ["Lucky"] = new(BrimmedHats.Lucky, Tilt: V(4, 0, -7)),
        ["Western"] = new(BrimmedHats.Western, Tilt: V(0, 0, 3)),
        ["Crown"] = new(NoveltyHats.Crown, Tilt: V(6, 0, 5)),
        ["Zorro!"] = new(FaceWear.Bandit),
    };

    /// <summary>The ids of what lies close enough to the face to stay on under a helmet.</summary>
    public static IReadOnlySet<string> FitUnderGlass { get; } = new HashSet<string> { "Glasses" };

    /// <summary>Adds the hat of that id, switched off.</summary>
    public static SceneObject AddTo(SceneObject head, string id, int detail)
    {
        var design = Designs[id];
        var hat = new SceneObject(id, head) { Active = false, LocalPosition = Seat, LocalAngles = design.Tilt };
        hat.Show(ModelOf(design.Build), design.Markings is { } markings ? Material.Dabbed(markings) : null);
        if (design.Glass is { } glass) hat.Show(ModelOf(glass), new() { Color = Color.White with { A = 0.42f } });
        return hat;

        Model ModelOf(Action<MeshBuilder> build) => Built.GetOrAdd((build, detail), _ => new(build, detail));
    }

    private sealed record Design(Action<MeshBuilder> Build, Vector3 Tilt = default, Markings? Markings = null)
    {
        public Action<MeshBuilder>? Glass { get; init; }
    }
}
