using Pellory.Content.Models.Cats;
using Pellory.Content.Models.Effects;
using Pellory.Content.Models.Headwear;
using Pellory.Content.Models.Rat;
using Pellory.Content.Models.Tiles;
using Pellory.Content.Tables;
using Pellory.Engine.Animation;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.Runner;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models;

/// <summary>A cat as an object tree, with a hidden object for each hat that it can wear.</summary>
public static class CatTemplates
{
    /// <summary>The scale at which the main menu shows its model.</summary>
    public const float MenuScale = 12;

    /// <summary>How many times as large as the runner it then is.</summary>
    public const float MenuSize = 1.4f;

    /// <summary>How far its paws then are above its origin, which the menu puts at a height of 0.5: it sits on the terrace.</summary>
    public const float MenuLift = Terrace.Height - 0.5f;

    /// <summary>What may first be shown in the middle of a run, and the first cat.</summary>
    public static IEnumerable<Model> Models => [.. CatParts.Of(Coats.Ginger), .. Gear.Models, .. ToyPlane.Models, .. RatParts.All];

    /// <summary>The rainbow road counts on five children and then the plane.</summary>
    public static Template Runner(string name, Coat coat) => new(name, root =>
    {
        var player = root.Add(new ClipPlayer(CatClips.All) { DefaultClip = CatClips.Run.Name });
        var cat = new CatRig(root, coat);
        ClipCue.Add(root, "Dust", player, [CatClips.Run, .. CatClips.Turns], prop => CatEffects.Dust(prop, V(0, -0.17, -0.22)));
        ClipCue.Add(root, "Skid", player, CatClips.Slides, CatEffects.Skid);
        ClipCue.Add(root, "Daze", player, [CatClips.Crash], CatEffects.Daze);
        ClipCue.Add(root, "Rocket", player, CatClips.RocketRides, holder => Gear.AddRocket(holder, V(0, -0.02, 0), size: 1.5f));
        var pilot = new CatRig(ToyPlane.AddTo(root, CatClips.Riding), coat);
        root.Add(new MagnetController());
        root.Add(new AnimationSpeed());
        root.Add(new AttachmentManager { attachments = [HatsFor(cat), HatsFor(pilot)] });
    });

    public static Template Menu(string name, Coat coat) => new(name, root =>
    {
        var ground = new SceneObject("Ground", root) { LocalScale = V(MenuSize / MenuScale) };
        ground.LocalPosition = V(0, MenuLift / MenuScale, 0);
        ground.Show(Gear.SeatedShadow);
        var cat = new CatRig(new("Seat", ground) { LocalPosition = V(0, CatRig.OriginHeight, 0) }, coat, CatRig.CloseUp);
        root.Add(new ClipPlayer(CatClips.Idle) { DefaultClip = CatClips.Idle.Name });
        root.Add(new AttachmentManager { attachments = [HatsFor(cat, CatRig.CloseUp)] });
    });

    private static AttachmentManager.AttachmentItem HatsFor(CatRig cat, int detail = 1) => new(AttachmentType.Hat,
        [.. Hats.Worn.Select(id => HatModels.AddTo(cat.Head, id, detail).Add(new Attachment { attachmentType = AttachmentType.Hat }))]);
}
