using Pellory.Engine.Particles;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Chaser;

/// <summary>The rat: a few times in a run it turns up ahead of the cat, eats its coins, and then trips and can be caught.</summary>
public sealed partial class AIChase : Racer
{
    private const float ModelScale = 0.11f;
    private const int FirstChaseRatSeconds = 6;
    private const float ArrivalSeconds = 1;
    private const float MeowDelaySeconds = 0.7f;
    private const float GroundCheckSeconds = 0.1f;
    private const float CatchSeconds = 3;

    private static readonly int[] SpawnTimes = [GameConstants.mouseSpawnTime1, GameConstants.mouseSpawnTime2, GameConstants.mouseSpawnTime3];

    private Vector3 shadowScale;

    public AIChase() => AIMovement = new(this);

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

    private static bool IsRunOver => TempData.GameState is GameState.MainMenu or GameState.Death;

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

        if (!ChallengeMenu.ChallengeModeEnabled && SaveData.TutorialCompleted) Run(SendThreeRats());
        else if (ChallengeMenu.ChallengeModeEnabled && ChallengeMenu.Challenge?.challengeType == ChallengeType.Chase) Run(SendRatsForever());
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

    /// <summary>Waits for so many seconds of free play, and for the last rat to be gone.</summary>
    private static IEnumerable<Wait> CountPlay(float seconds)
    {
        // The wait comes first: the chaser is made a moment before its run is declared under way.
        while (true)
        {
            yield return Wait.NextFrame;
            if (IsRunOver) yield break;
            if (!TempData.IsRunMoving || MenuResurrection.IsShowing) continue;

            seconds -= Clock.Delta;
            if (seconds <= 0 && !TempData.aiEnabled && !TempData.aiCatch) yield break;
        }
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

    private IEnumerable<Wait> SendThreeRats()
    {
        for (int stage = 0; stage < SpawnTimes.Length; stage++)
        {
            yield return Wait.For(CountPlay(SpawnTimes[stage] - (stage > 0 ? SpawnTimes[stage - 1] : 0)));
            if (IsRunOver) yield break;
            yield return Wait.For(SendRat(stage, showsReward: true));
        }
    }

    private IEnumerable<Wait> SendRatsForever()
    {
        for (int next = FirstChaseRatSeconds; ; next = Dice.Range(18, 23))
        {
            yield return Wait.For(CountPlay(next));
            if (IsRunOver) yield break;
            yield return Wait.For(SendRat(stage: 0, showsReward: false));
        }
    }

    private IEnumerable<Wait> SendRat(int stage, bool showsReward)
    {
        int aliveTime = 4 * stage + Dice.Range(10, 13);
        if (TempData.CurrentTheme == CellTheme.RainbowRoad) yield break;

        int? carried = showsReward ? TempData.aiReward switch { 0 or 1 => 0, 2 => 1, _ => null } : null;
        foreach (var (index, reward) in rewardModels.Index()) reward.Active = index == carried;
        SetLaneChooserActive(true);
        yield return Wait.Seconds(ArrivalSeconds);

        Appear();
        yield return Wait.Seconds(MeowDelaySeconds);

        AudioManager.PlaySound("Meow Angry");
        yield return Wait.For(Flee(aliveTime));
    }

    private IEnumerable<Wait> Flee(int aliveTime)
    {
        for (int timer = 0; timer < aliveTime;)
        {
            if (TempData.IsRunMoving) timer++;
            if (MenuResurrection.IsShowing)
            {
                Hide();
                yield break;
            }

            yield return Wait.Seconds(1);
        }

        while (!IsOnGround()) yield return Wait.Seconds(GroundCheckSeconds);
        TempData.aiEnabled = false;
        Run(LieOnTrack());
    }

    // The next rat carries the next reward, whether this one is caught or not.
    private IEnumerable<Wait> LieOnTrack()
    {
        TempData.aiCatch = true;
        AIAnimation.PlayMouseFall();
        AudioManager.PlayVariant("Crash - Metal", 2);
        for (float catchTime = 0; catchTime < CatchSeconds;)
        {
            if (IsRunOver) yield break;
            if (TempData.IsRunMoving) catchTime += Clock.Delta;
            yield return Wait.NextFrame;
        }

        TempData.aiReward++;
        Hide();
    }

    private void Appear()
    {
        Body!.Active = AIShadow!.Active = TempData.aiEnabled = true;

        // The puff is to rise where the rat runs, not where the last one lay.
        IterativeUpdate(0);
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
