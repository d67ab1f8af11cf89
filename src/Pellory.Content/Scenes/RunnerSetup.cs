/*
 * Creates the objects that a run is played with: input, animation speed, camera, runner and
 * chaser. The two characters are built alike: an owner object, a child that holds particles, and a
 * controller whose initialiser is handed its models and effects. Build returns both controllers so
 * that the track's game manager can be wired to them.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Effects;
using Pellory.Content.Models.Rat;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Cameras;
using Pellory.Game.Run.Chaser;
using Pellory.Game.Run.Runner;

namespace Pellory.Content.Scenes;

/// <summary>The runner's share of the main scene: the cat and the rat, and what steers and shows them.</summary>
public static class RunnerSetup
{
    private const int BeforeTheRunLoop = -1;

    public static (PlayerController Runner, AIChase Chaser) Build()
    {
        // A swipe then moves the cat in the frame in which it is made.
        new SceneObject("Input").Add(new InputManager { Order = BeforeTheRunLoop });
        new SceneObject("Animation Speed").Add(new AnimationSpeedController());
        BuildCamera();
        // Tuple elements are evaluated left to right, so the runner exists before the chaser is
        // built.
        return (Runner(), Chaser());
    }

    private static void BuildCamera()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        // Only the starting distance and height are set here; no target is assigned.
        camera.Add(new csSmoothFollow { TargetDistance = GameConstants.CameraNormalDistance, height = GameConstants.SMOOTH_START_HEIGHT });
    }

    private static PlayerController Runner()
    {
        var runner = new SceneObject("Runner");
        var holder = new SceneObject("Particles", runner);
        // Trail, shield, swim and splash effects hang on the runner itself, the rest on the
        // particle holder. The shield is given a function, not an object, because this initialiser
        // runs before the controller is added to the runner; the player object is looked up only
        // when the function is called.
        var cat = runner.Add(new PlayerController
        {
            BasketPrefab = Gear.Basket,
            MagnetHelmetPrefab = Gear.MagnetHelmet,
            ShadowPrefab = Gear.Shadow,
            particleHolder = holder,
            trailEmmiter = RunEffects.Trail(runner),
            invincibilityCircle = RunEffects.Shield(runner, static () => PlayerController.Instance.playerObject),
            sparkle = RunEffects.Sparkle(holder),
            cloudBlast = RunEffects.CloudBlast(holder),
            betterCoinParticles = RunEffects.CoinGlints(holder),
            heartParticles = RunEffects.Hearts(holder),
            cardGainParticle = RunEffects.CardGain(holder),
            feetCloudParticle = RunEffects.FeetCloud(holder),
            speedLineParticles = RunEffects.SpeedLines(holder),
            m_Smoke = RunEffects.Smoke(holder),
            SwimParticles = RunEffects.Swim(runner),
            SplashParticles = RunEffects.Splash(runner),
        });
        // Needs the finished controller, so it is added after it.
        runner.Add(new PondPaddle { Cat = cat });
        return cat;
    }

    private static AIChase Chaser()
    {
        var owner = new SceneObject("Chaser");
        var holder = new SceneObject("Particles", owner);
        var chaser = owner.Add(new AIChase
        {
            mouse = RatTemplates.Rat,
            ShadowPrefab = RatTemplates.Shadow,
            particleHolder = holder,
            rewardModels = RatTemplates.Rewards(holder),
            cloudParticles = RunEffects.RatCloud(holder),
        });
        // The lane chooser lives on an object of its own and reaches the chaser only through this
        // reference.
        new SceneObject("Lane Chooser").Add(new AIController { AIPlayer = chaser });
        return chaser;
    }
}
