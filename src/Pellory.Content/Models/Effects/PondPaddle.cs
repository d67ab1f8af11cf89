/*
 * Moves a cat that died swimming from the bank into the pond, and sets it running again once that
 * state ends. The first LateTick in the water runs FallIn, which starts the clip and the spray and
 * picks a spot; from then on DriftTo eases the model towards it. ClimbOut ends the spray and
 * forgets the spot.
 */
using Pellory.Content.Models.Cats;
using Pellory.Engine.Animation;
using Pellory.Engine.Physics;
using Pellory.Game.Run.Runner;
using static Pellory.Game.Run.LevelData.PLObstacleDefinition;

namespace Pellory.Content.Models.Effects;

/// <summary>Slips the cat into the pond, to paddle there.</summary>
/// <remarks>The run stops where the cat first touches water, which is on the bank.</remarks>
public sealed class PondPaddle : Component
{
    private const float SlipSeconds = 0.25f;
    private const float SlipRate = 9;
    private const float FromTheBank = 0.9f;

    /// <summary>
    /// Null while the cat is out of the water, which is what makes FallIn and ClimbOut run once per
    /// fall.
    /// </summary>
    private Vector3? _spot;

    public required PlayerController Cat { get; init; }

    private bool IsInWater =>
        Cat is { currentPlayerState: PlayerState.Dead, deathAnim: AnimationType.SWIM, playerObject: not null };

    protected override void LateTick()
    {
        if (IsInWater) DriftTo(_spot ??= FallIn());
        else if (_spot is not null) ClimbOut();
    }

    private Vector3 FallIn()
    {
        Cat.playerTransform.Require<ClipPlayer>().CrossFade(CatClips.Paddle.Name, SlipSeconds);
        foreach (var spray in Cat.SwimParticles) spray.Play();

        var at = Cat.playerTransform.Position;
        if (Cat.playerMovement.m_GroundRayCast.Object?.Find<BoxCollider>()?.Bounds is not { } pond) return at;
        // Centred across the track, but keeping the cat's own z, held 0.9 inside the ends: in a
        // pond from z = 10 to 16, a cat at 10 goes to 10.9.
        return pond.Center with { Z = Maths.Clamp(at.Z, pond.Min.Z + FromTheBank, pond.Max.Z - FromTheBank) };
    }

    private void DriftTo(Vector3 spot)
    {
        var model = Cat.playerTransform;
        // The model keeps its own height; only the spray takes the spot's.
        model.Position = Maths.Blend(model.Position, spot with { Y = model.Position.Y }, SlipRate * Clock.Delta);
        for (int i = 0; i < Cat.SwimParticles.Count; i++) Cat.SwimParticles[i].Owner.Position = model.Position with { Y = spot.Y };
    }

    private void ClimbOut()
    {
        _spot = null;
        Cat.playerObject?.Require<ClipPlayer>().CrossFade(CatClips.Run.Name, SlipSeconds);
        foreach (var spray in Cat.SwimParticles) spray.StopEmitting();
    }
}
