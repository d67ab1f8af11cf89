/*
 * Holds one template for each kind of obstacle, whose build step fills a root object. Build reads
 * the shape once, puts the crash settings, sound and tag on the root, adds a child for each
 * collider, and lets ObstacleArt add the looks.
 */
using Pellory.Content.Sounds;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Content.Models.Obstacles;

/// <summary>Puts each kind of obstacle together from its shape and its art.</summary>
public static class ObstacleTemplates
{
    /// <summary>
    /// For indexes this by the kind's number, so the enum must count up from 0 without gaps.
    /// </summary>
    private static readonly Template[] ByKind = Array.ConvertAll(
        Enum.GetValues<PLObstacleType>(), kind => new Template(kind.ToString(), root => Build(root, kind)));

    public static Template For(PLObstacleType kind) => ByKind[(int)kind];

    private static void Build(SceneObject root, PLObstacleType kind)
    {
        var shape = ObstacleShapes.Of(kind);
        root.Tag = shape.RootTag;
        root.Add(new ObstacleOverride { Type = shape.Type, DefaultAnimationToPlay = shape.Fall, DefaultHitSoundToPlay = shape.CrashSound });
        if (shape.GivesWay) root.Add(new SmashObstacle());
        if (shape.IdleLoop is { } loop) root.Add(IdleLoops.VoiceOf(loop));
        foreach (var part in shape.Parts)
        {
            var surface = part.AddTo(root);
            // Goes on the collider's own object, not on the root.
            if (shape.Pad is { } pad) surface.Add(new JumpPadClass { height = pad.Height, speed = pad.Speed });
        }
        ObstacleArt.Dress(root, kind);
    }
}
