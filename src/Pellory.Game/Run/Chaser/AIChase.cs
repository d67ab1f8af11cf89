using Pellory.Engine.Particles;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Chaser;

/// <summary>The rat: a few times in a run it turns up ahead of the cat, eats its coins, and then trips and can be caught.</summary>
public sealed partial class AIChase : Racer
{
    private const float ModelScale = 0.11f;

    private Vector3 shadowScale;

    public AIChase() => (AIMovement, currentPlayerState) = (new(this), PlayerState.Running);

    public static AIChase instance { get; private set; } = null!;

    public required Template mouse { get; init; }

    /// <summary>What the rat is seen to carry: coins first, then the gem.</summary>
    public required IReadOnlyList<SceneObject> rewardModels { get; init; }

    public required ParticleSystem cloudParticles { get; init; }

    /// <summary>The rat's model; none before the first run.</summary>
    public SceneObject? AIObject => Body;

    public SceneObject? PlayerTransform => Body;

    public SceneObject? AIShadow => PlayerShadowTransform;

    public Vector3 AIPosition => NextPosition;

    public AIMovement AIMovement { get; private set; }

    public AIAnimation AIAnimation { get; private set; } = null!;

    /// <summary>Makes a hidden rat for a new run, and plans its visits.</summary>
    public void CreatePlayer()
    {
        StopRoutines();
        mouseCheck = false;
        AIMovement = new(this);
        ResetBody();
        TempData.aiReward = 0;
        CreateModel();
        Hide();

        bool isChallenge = ChallengeMenu.ChallengeModeEnabled;
        if (!isChallenge && SaveData.TutorialCompleted) Run(SendThreeRats());
        else if (isChallenge && ChallengeMenu.Challenge?.challengeType == ChallengeType.Chase) Run(SendRatsForever());
    }

    public void DisableChase()
    {
        Hide();
        NextPosition = Vector3.Zero;
    }

    protected override void Created()
    {
        base.Created();
        instance = this;
    }

    private void CreateModel()
    {
        Body?.Destroy();
        Body = mouse.Instantiate();
        (Body.Name, Body.LocalScale) = ("AIMouse", new(ModelScale));
        CarryParticles();
        AIAnimation = new(Body);
        m_PlayerDirection = CellDirection.North;
        if (PlayerShadowTransform is not null) return;

        PlayerShadowTransform = ShadowPrefab.Instantiate();
        shadowScale = PlayerShadowTransform.LocalScale;
    }

    private void Appear()
    {
        Body!.Active = AIShadow!.Active = TempData.aiEnabled = true;

        // The puff is to rise where the rat runs, not where the last one lay; moving it there takes no step of its run.
        NextPosition = AheadOfRunner() + Vec3Right * AIMovement.m_tilt + Vector3.UnitY * AIMovement.m_PlayerJumpHeight;
        PlaceBody();
        cloudParticles.Play();
    }

    private void Hide()
    {
        TempData.aiEnabled = TempData.aiCatch = false;
        SetLaneChooserActive(false);
        Body?.Active = false;
        AIShadow?.Active = false;
    }

    private static void SetLaneChooserActive(bool active)
    {
        if (AIController.Instance.Exists()) AIController.Instance.Owner.Active = active;
    }
}
