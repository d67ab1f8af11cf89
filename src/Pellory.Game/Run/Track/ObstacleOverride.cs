using Pellory.Game.Run.LevelData;

namespace Pellory.Game.Run.Track;

/// <summary>On an obstacle's root: how the chaser gets past it, and how a crash into it looks and sounds.</summary>
public sealed class ObstacleOverride : Component
{
    public enum ObstacleType { LARGE, DUCK, JUMP, DUCKORJUMP, RAMP, RAMP_START, RAMP_END, RAMP_MIDDLE, COIN }

    public ObstacleType Type { get; init; }

    public PLObstacleDefinition.AnimationType DefaultAnimationToPlay { get; init; } = PLObstacleDefinition.AnimationType.DEFAULT;

    public PLObstacleDefinition.HitSound DefaultHitSoundToPlay { get; init; }

    public PLObstacleDefinition.IdleSound DefaultIdleSoundToPlay { get; init; }

    public PLObstacleDefinition.AnimationType animationToPlay { get; set; } = PLObstacleDefinition.AnimationType.DEFAULT;

    public PLObstacleDefinition.HitSound hitSoundToPlay { get; set; }

    public PLObstacleDefinition.IdleSound idleSoundToPlay { get; set; }

    public void ResetAnimationToDefault() => animationToPlay = DefaultAnimationToPlay;

    public void ResetHitSoundToDefault() => hitSoundToPlay = DefaultHitSoundToPlay;

    public void ResetIdleSoundToDefault() => idleSoundToPlay = DefaultIdleSoundToPlay;

    /// <summary>Takes what the level asks for, and the template's own choice wherever it asks for nothing.</summary>
    internal void Adopt(PLObstacleDefinition definition)
    {
        (animationToPlay, hitSoundToPlay, idleSoundToPlay) =
            (definition.animationToPlay, definition.hitSoundToPlay, definition.idleSoundToPlay);
        if (animationToPlay == PLObstacleDefinition.AnimationType.DEFAULT) ResetAnimationToDefault();
        if (hitSoundToPlay == PLObstacleDefinition.HitSound.DEFAULT) ResetHitSoundToDefault();
        if (idleSoundToPlay == PLObstacleDefinition.IdleSound.DEFAULT) ResetIdleSoundToDefault();
    }
}
