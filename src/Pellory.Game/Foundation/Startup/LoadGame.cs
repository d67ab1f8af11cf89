using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Foundation.Startup;

/// <summary>Starts the services, and shows a picture, a hint and a bar while the next scene, usually the main one, loads.</summary>
public sealed class LoadGame : Component
{
    private const int FrameRate = 60;
    private const float SecondsBeforeLoading = 2;
    private const float NearlyLoaded = 0.85f;
    private const float SecondsAtFullBar = 0.1f;

    private static readonly string[] hintArray =
    [
        "Complete missions for higher scores!",
        "Follow the trail of coins!",
        "Upgrade powerups!",
        "Visit the shop for free coins and gems!",
        "Open a chest!",
        "Spin the Prize wheel!",
        "Earn a Scratch Card!",
        "Build your house!",
        "Visit daily for a reward!",
    ];

    /// <summary>Its object also carries an <see cref="AspectFitter"/>.</summary>
    public required Image background { get; init; }

    public required Image loadingBarFill { get; init; }

    public required Label hintText { get; init; }

    /// <summary>The scene that follows the loader: the game's own, or the level editor's.</summary>
    public string NextScene { get; init; } = "main";

    protected override void Started()
    {
        CharacterManager.EndInterruptedTrial();
        background.Picture = CharacterManager.GameProfile.loadingScreenSprite;
        background.Owner.Require<AspectFitter>().AspectRatio = CharacterManager.GameProfile.aspectRatio;
        RemoteConfiguration.Initialise();
        hintText.Text = Dice.Pick(hintArray);
        Clock.TargetFrameRate = FrameRate;
        loadingBarFill.FillAmount = 0;
        PluginInterface.AdsInstance.Create();
        PluginInterface.HouseAdInstance.GetXMLFromServer(force: true);
        Run(WarmUpAfterFirstFrame());
        Run(LoadMainScene());
    }

    // The next scene's art is made while the loader shows, but the loader's own first frame is not kept waiting for it.
    private IEnumerable<Wait> WarmUpAfterFirstFrame()
    {
        yield return Wait.NextFrame;
        Stage.WarmUpAhead(NextScene);
    }

    private IEnumerable<Wait> LoadMainScene()
    {
        // Two seconds by the clock on the wall: the loader's first frames build shaders and can each take longer than game time
        // lets a frame count.
        yield return Wait.RealSeconds(SecondsBeforeLoading);
        Stage.LoadingPriority = LoadingPriority.High;
        var nextScene = Stage.LoadInBackground(NextScene);
        nextScene.AllowActivation = false;

        while (!nextScene.IsDone || !RemoteConfiguration.remoteConfigInitisalised)
        {
            loadingBarFill.FillAmount = Maths.Clamp01(nextScene.Progress / SceneLoad.ReadyProgress);
            if (nextScene.Progress >= NearlyLoaded)
            {
                loadingBarFill.FillAmount = 1;
                yield return Wait.Seconds(SecondsAtFullBar);
                nextScene.AllowActivation = true;
            }
            yield return Wait.NextFrame;
        }
    }
}
