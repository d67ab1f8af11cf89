using Pellory.Content.Models;
using Pellory.Content.Models.Cats;
using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using Pellory.Content.Sounds;

namespace Pellory.Content.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class MainScene
{
    public const string Name = "main";

    private static readonly Model CatShadow = new(mesh => mesh.Shadow(new(0.03f, 0, 0), 0.42, 0.36));

    public static SceneDefinition Definition { get; } = new(Name, Build) { WarmUps = WarmUps };

    private static IEnumerable<Action> WarmUps() =>
    [
        .. SoundTable.WarmUps,
        TownSquare.Model.WarmUp,
        GroundStrips.Square.WarmUp,
        SkyOverlays.Clouds.WarmUp,
        .. CatParts.Of(Coats.Ginger).Select(part => (Action)part.WarmUp),
    ];

    private static void Build()
    {
        SoundTable.Manager.Instantiate();
        Atmosphere.Current = Atmospheres.CloseUp;
        var camera = new SceneObject("Camera") { Position = new(0, 0.74f, -2.4f) }.Add(new Camera());
        camera.Owner.LookAt(new(0, 0.63f, 0));

        var square = TownSquare.AddTo(parent: null);
        square.AddModel("Cat Shadow", CatShadow);
        var cat = new SceneObject("Cat", square) { LocalPosition = new(0, CatRig.OriginHeight, 0), LocalAngles = new(0, 174, 0) };
        new CatRig(cat, Coats.Ginger).Strike(Pose.Sit with { HeadYaw = 6, HeadRoll = 8, HeadPitch = -7 });
    }
}
