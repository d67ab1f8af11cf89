using Pellory.Content.Models.Cats;
using Pellory.Content.Models.Effects;
using Pellory.Content.Tables;
using Pellory.Engine.Animation;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.Runner;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models;

/// <summary>A cat as an object tree, with a hidden object for each hat that it can wear.</summary>
public static class CatTemplates
{
    /// <summary>The scale at which the menu model is as large as the runner.</summary>
    public const float MenuScale = 12;

    /// <summary>How far the menu model's root is above its paws, at that scale.</summary>
    public const float MenuHeight = 0.5f;

    /// <summary>The rainbow road counts on five children and then the plane.</summary>
    public static Template Runner(string name, Coat coat) => new(name, root =>
    {
        var player = root.Add(new ClipPlayer(CatClips.All) { DefaultClip = CatClips.Run.Name });
        var cat = new CatRig(root, coat);
        ClipCue.Add(root, "Dust", player, [CatClips.Run, .. CatClips.Turns], CatEffects.Dust);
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
        var ground = new SceneObject("Ground", root) { LocalPosition = V(0, -MenuHeight / MenuScale, 0), LocalScale = V(1 / MenuScale) };
        ground.Show(Gear.SeatedShadow);
        var cat = new CatRig(new("Seat", ground) { LocalPosition = V(0, CatRig.OriginHeight, 0) }, coat);
        root.Add(new ClipPlayer(CatClips.Idle) { DefaultClip = CatClips.Idle.Name });
        root.Add(new AttachmentManager { attachments = [HatsFor(cat)] });
    });

    private static AttachmentManager.AttachmentItem HatsFor(CatRig cat) =>
        new(AttachmentType.Hat, [.. Hats.Worn.Select(id => Hat(id, cat.Head))]);

    private static Attachment Hat(string id, SceneObject head) =>
        new SceneObject(id, head) { Active = false }.Add(new Attachment { attachmentType = AttachmentType.Hat });
}
