/*
 * Checks that the models of the cats, the rat and the pedestrians match what the game code asks of
 * them, and that a cat's gear behaves once it is worn. The first two tests compare clip, part and
 * joint names, since a lookup by text that misses is not caught at compile time. The others build
 * a cat or an effect, drive it through its own components and measure the scene. PlaneOf finds the
 * plane and guards its start state, AssertPlays compares a model's clips with the names wanted,
 * and TopOf measures a posed model.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Cats;
using Pellory.Content.Models.Effects;
using Pellory.Content.Models.Rat;
using Pellory.Content.Models.Traffic;
using Pellory.Content.Tables;
using Pellory.Engine.Animation;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.Chaser;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;
using Pellory.Tests.Content.Sounds;

namespace Pellory.Tests.Content.Models;

public sealed class CastTests
{
    [Fact]
    public void Every_cat_and_the_rat_have_the_clips_children_and_joints_that_are_asked_for_by_name() => Playtest.Launch(static game =>
    {
        foreach (var cat in Cats.Create())
        {
            var runner = cat.characterInGame.Instantiate();
            AssertPlays(runner, TextsOf(typeof(PlayerAnimation)));
            // The plane has a ClipPlayer of its own, so its three clips are checked on that part
            // and not on the runner.
            AssertPlays(PlaneOf(runner, partsBefore: 5), [PlayerController.Left, PlayerController.Right, PlayerController.Up]);
            AssertPlays(cat.characterMainMenu.Instantiate(), [MenuMain.IdleClip]);
        }

        var rat = RatTemplates.Rat.Instantiate();
        AssertPlays(rat, [AIAnimation.RUN_MOUSE, AIAnimation.FALL_MOUSE]);
        // With no names to ask for, this still checks the plane's default clip and joints, because
        // AssertPlays adds the default itself.
        AssertPlays(PlaneOf(rat, partsBefore: 2), []);
    });

    // A name handed on in a variable, or followed by a number as in CrossFade(name, seconds), is not read: those are the
    // constants that the test above checks. The take logger is a tool for any imported model, not for the cast.
    [Fact]
    public void Every_clip_that_the_code_names_by_a_literal_is_a_clip_of_the_cast() => Playtest.Launch(static game =>
    {
        string[] asked = [.. new[] { "Play", "Trigger", "IsPlaying", "StateOf" }
            .SelectMany(method => CalledWith.Literals(typeof(PlayerAnimation).Assembly, typeof(ClipPlayer).GetMethod(method)!))
            .Where(call => call.Caller.DeclaringType != typeof(BarkOnFrame))
            .Select(call => call.Text)
            .OfType<string>()
            .Distinct()];
        var cast = Cats.Create().SelectMany(cat => (Template[])[cat.characterInGame, cat.characterMainMenu]).Append(RatTemplates.Rat).Concat(TrafficTemplates.Pedestrians);
        var clips = cast.SelectMany(model => model.Instantiate().SelfAndDescendants())
            .Select(part => part.Find<ClipPlayer>())
            .OfType<ClipPlayer>()
            .SelectMany(player => player.States.Select(state => state.Clip.Name));

        // Except on an empty list is empty too, so without this floor the next check would pass if
        // the search for literals found nothing.
        Assert.InRange(asked.Length, 3, int.MaxValue);
        Assert.Empty(asked.Except(clips));
    });

    [Fact]
    public void Slides_end_in_time_and_pass_under_a_bar_in_any_hat() => Playtest.Launch(static game =>
    {
        // Pairs each slide with each hat. Index counts from 0 while the attachment number starts
        // at 1 here, hence hat + 1 below.
        foreach (var (slide, (hat, id)) in CatClips.Slides.SelectMany(slide => Hats.Worn.Index().Select(hat => (slide, hat))))
        {
            var cat = CatTemplates.Runner("Cat", Coats.Midnight).Instantiate();
            cat.Require<AttachmentManager>().SetAttachment(AttachmentType.Hat, hat + 1);
            var player = cat.Require<ClipPlayer>();
            player.Play(slide.Name);
            // Nine poses are measured, at 0 to 0.8 seconds, with a wait after each. The clip has
            // therefore had 0.9 seconds when it must have ended.
            for (int tenth = 0; tenth < 9; tenth++)
            {
                player.Pose();
                // TopOf gives a world height for a cat that was never raised from where it was
                // instantiated, so the rig's origin height is added before comparing with the bar.
                float top = CatRig.OriginHeight + TopOf(cat);
                Assert.True(top < 0.73f, $"{slide.Name} reaches {top} in {id}.");
                game.Wait(0.1f);
            }
            Assert.False(player.IsPlayingAny);
            cat.DestroyNow();
        }
    });

    [Fact]
    public void The_pilot_wears_the_runners_hat_and_helmet() => Playtest.Launch(static game =>
    {
        var cat = CatTemplates.Runner("Cat", Coats.Ginger).Instantiate();
        var magnet = cat.Require<MagnetController>();
        magnet.Setup(Gear.MagnetHelmet.Instantiate(), cat);
        cat.Require<AttachmentManager>().SetAttachment(AttachmentType.Hat, 1);
        var plane = cat.Child(GameManager.PlaneName)!;
        // The plane starts inactive, as PlaneOf asserts, so it is switched on before its parts are
        // looked for.
        plane.Active = true;

        magnet.ShowMagnetHelmet();
        // The first set is the required part: both names must be shown, and other renderers on the
        // plane are allowed.
        Assert.Superset(new HashSet<string> { "Glasses", "Magnet Helmet" }, Shown(plane));

        magnet.HideMagnetHelmet();
        game.Step();
        Assert.DoesNotContain("Magnet Helmet", Shown(cat));

        static HashSet<string> Shown(SceneObject model) => [.. model.FindAllInChildren<ModelRenderer>().Select(part => part.Owner.Name)];
    });

    [Fact]
    public void The_shields_bubble_leaves_the_ground_with_the_cat_whatever_the_shadow_does() => Playtest.Launch(static game =>
    {
        // The cat is set well away from the shadow, which has a scale of 3. A bubble that followed
        // the shadow would miss the distance check, and one that took its scale would measure
        // about 3 instead of 1.
        var cat = new SceneObject("Cat") { Position = new(1.5f, 2, 40) };
        var shield = RunEffects.Shield(new("Shadow") { LocalScale = new(3) }, () => cat);
        var bubble = shield.Owner.SelfAndDescendants().Single(part => part.Name == "Bubble");

        shield.Play();
        game.Wait(1);
        Assert.True(bubble.ActiveInHierarchy);
        Assert.InRange(Vector3.Distance(bubble.Position, cat.Position), 0, 0.3f);
        Assert.InRange(bubble.WorldScale.X, 0.9f, 1.1f);

        shield.StopEmitting();
        game.Step();
        Assert.False(bubble.ActiveInHierarchy);
    });

    /// <summary>
    /// IsLiteral keeps constants, GetFields without flags keeps to public ones, and OfType drops
    /// constants that are not strings.
    /// </summary>
    private static IEnumerable<string> TextsOf(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();

    private static SceneObject PlaneOf(SceneObject model, int partsBefore)
    {
        // Children are taken in order, so partsBefore must equal the number that stand ahead of
        // the plane. Single fails if a child is missing or another follows, so adding a part to a
        // model means changing this count.
        var plane = Assert.Single(model.Children.Skip(partsBefore));
        Assert.Equal((GameManager.PlaneName, false), (plane.Name, plane.Active));
        return plane;
    }

    private static void AssertPlays(SceneObject model, IEnumerable<string> clips)
    {
        var player = model.Require<ClipPlayer>();
        // Except leaves the names that no state provides, so an empty result means that all of
        // them were found. The default clip is always among those asked for.
        Assert.Empty(clips.Append(player.DefaultClip).Except(player.States.Select(state => state.Clip.Name)));
        // Joints are matched by name alone, against the model itself and its descendants at any
        // depth.
        Assert.Empty(player.States.SelectMany(state => state.Clip.Joints).Except(model.SelfAndDescendants().Select(joint => joint.Name)));
    }

    /// <summary>
    /// Vertices go through their part's current transform, so the result follows the pose of the
    /// moment. Max throws on an empty sequence, so the model needs a renderer and each mesh a
    /// vertex.
    /// </summary>
    private static float TopOf(SceneObject model) => model.FindAllInChildren<ModelRenderer>()
        .Max(part => part.Model.Solid.Vertices.ToArray().Max(vertex => part.Owner.PointToWorld(vertex.Position).Y));
}
