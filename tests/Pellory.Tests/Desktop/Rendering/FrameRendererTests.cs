/*
 * Renders small scenes and checks the resulting pixels, draw calls and graphics objects. Most
 * tests open a scene with a camera at the origin looking along +Z, place unit cards with AddCard,
 * and capture a picture. Seen turns a point in the world into the pixel that shows it, through the
 * current main camera. WithRenderer gives access to the renderer itself where a test counts calls,
 * triangles or what the graphics card holds.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Cats;
using Pellory.Desktop.Windowing;
using Pellory.Engine.Particles;
using Pellory.Engine.UI;
using Pellory.Tests.Engine.UI;
using SkiaSharp;
using static Pellory.Engine.Graphics.Geometry;
using GL = Silk.NET.OpenGL.GL;

namespace Pellory.Tests.Desktop.Rendering;

public sealed class FrameRendererTests
{
    /// <summary>
    /// Shared by the cards, so that they can be drawn in one call; AddCardOfItsOwnArt is the
    /// exception. White lets the material's colour show unchanged.
    /// </summary>
    private static readonly Model Card = new(mesh => mesh.Plate(V(0), Outlines.Rectangle(1, 1), Paint.Flat(0xFFFFFF).Lit(1)));

    [Fact]
    public void Right_is_right_and_up_is_up_and_only_fronts_show_also_in_a_mirror() => Playtest.Launch(static game =>
    {
        game.Open(() =>
        {
            AddCamera();
            AddCard(V(1, 0, 10), Tinted(0xFF0000));
            // A negative scale reverses the winding of the triangles, and the card must still
            // count as seen from the front.
            AddCard(V(0, 2, 10), Tinted(0x00FF00)).LocalScale = V(-1, 1, 1);
            // Turned round, this card shows its back, so black is expected in its place.
            AddCard(V(-1, 0, 10), Tinted(0x0000FF)).LocalAngles = V(0, 180, 0);
        });

        using var picture = game.Capture();

        // The middle of the picture is (270, 480), and a unit at distance 10 is 116 pixels.
        // Heights in the bitmap grow downwards, so the card 2 units up is at 480 - 232 = 248.
        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Black],
            [picture.GetPixel(386, 480), picture.GetPixel(270, 248), picture.GetPixel(154, 480)]);
    });

    [Fact]
    public void A_texture_stands_upright_and_scrolls_and_what_is_clear_or_faded_shows_what_lies_behind() => Playtest.Launch(static game =>
    {
        // The lower half is left clear, which makes a flipped texture show.
        var redTop = Texture.Paint("Red top", 64, 64, canvas => canvas.DrawRect(0, 0, 64, 32, new SKPaint { Color = SKColors.Red }));
        game.Open(() =>
        {
            AddCamera();
            AddCard(V(-1, 0, 10), Material.Textured(redTop));
            // Scrolled by half its height, the red half moves to the bottom.
            AddCard(V(1, 0, 10), new() { Shading = Shading.Textured, MainTexture = redTop, TextureOffset = new(0, 0.5f) });
            AddCard(V(0, 2, 10), new() { Color = new(1, 0, 0, 0.2f) });
            AddCard(V(0, 0, 12), Tinted(0x0000FF)).LocalScale = V(9);
        });

        using var picture = game.Capture();

        Assert.Equal([SKColors.Red, SKColors.Blue], [Seen(picture, V(-1, 0.25, 10)), Seen(picture, V(-1, -0.25, 10))]);
        Assert.Equal([SKColors.Blue, SKColors.Red], [Seen(picture, V(1, 0.25, 10)), Seen(picture, V(1, -0.25, 10))]);
        // Red at opacity 0.2 over blue: 0.2 * 255 = 51 and 0.8 * 255 = 204.
        Assert.Equal(new(51, 0, 204), Seen(picture, V(0, 2, 10)));
    });

    [Fact]
    public void A_particle_faces_a_camera_that_looks_across_the_track() => Playtest.Launch(static game =>
    {
        game.Open(() =>
        {
            // The camera looks along -X. A particle that kept facing along the track would be seen
            // edge-on and miss the first pixel below.
            AddCamera().LocalAngles = V(0, -90, 0);
            var effect = new ParticleEffect { Burst = 1, Colors = [new(1, 0, 0)] };
            new SceneObject { Position = V(-10, 1, 1) }.Add(new ParticleSystem { Effect = effect, PlaysOnActivation = true });
        });

        using var picture = game.Capture();

        // The first point is 0.3 beside the particle's centre, the second 0.45 both beside and
        // above it, about 0.64 away.
        Assert.Equal([SKColors.Red, SKColors.Black], [Seen(picture, V(-10, 1, 0.7)), Seen(picture, V(-10, 1.45, 1.45))]);
    });

    [Fact]
    public void Repeats_share_a_call_and_what_cannot_be_seen_is_left_out() => Playtest.Launch(static game =>
    {
        game.Open(() =>
        {
            AddCamera();
            // Fifty colours at fifty depths must still go out as one call: 50 cards of 2
            // triangles, plus the sky's one, make 101.
            for (int i = 0; i < 50; i++) AddCard(V(0, 0, 10 + i), Tinted(i));
            Vector3[] behindBesideAboveAndFogged = [V(0, 0, -5), V(4, 0, 10), V(0, 6, 10), V(0, 0, 150)];
            foreach (var place in behindBesideAboveAndFogged) AddCard(place, new());
            // In plain view but inactive, so it must not add to the count either.
            AddCard(V(0, 0, 5), new()).Active = false;
        });

        var drawn = game.WithRenderer(renderer =>
        {
            renderer.Draw(Display.Width, Display.Height);
            return (renderer.DrawCalls, renderer.Triangles);
        });

        // The sky is one call and one triangle.
        Assert.Equal((2, 101), drawn);
    });

    [Fact]
    public void The_graphics_card_gives_up_the_art_of_a_scene_that_is_gone() => Playtest.Launch(static game => game.WithRenderer(renderer =>
    {
        using var gl = GL.GetApi(GlWindow.GetProcAddress);
        // The renderer holds some objects of its own, so the cards are counted against an empty
        // scene.
        var bare = HeldWith(cards: 0);

        Assert.Equal((bare.Meshes + 20, bare.Textures + 20), HeldWith(cards: 20));
        Assert.Equal(bare, HeldWith(cards: 0));
        return bare;

        (int Meshes, int Textures) HeldWith(int cards)
        {
            game.Open(() =>
            {
                AddCamera();
                for (int i = 0; i < cards; i++) AddCardOfItsOwnArt();
            });
            renderer.DrawWorld(Display.Width, Display.Height);
            // The art of the last scene can be collected once nothing refers to it. The draw
            // before puts the new scene on the card, and the one after gives the renderer a turn
            // to release what has gone.
            GC.Collect();
            renderer.DrawWorld(Display.Width, Display.Height);
            // Asks about the names 1 to 200, so the counts hold as long as the driver hands out
            // small numbers and the scene stays well below 200 objects.
            uint[] names = [.. Enumerable.Range(1, 200).Select(name => (uint)name)];
            return (names.Count(gl.IsVertexArray), names.Count(gl.IsTexture));
        }
    }));

    [Fact]
    public void Shaders_are_tried_out_unseen_while_there_is_no_camera() => Playtest.Launch(static game =>
    {
        game.Rehost(host => host with { WarmsUpArt = true });
        game.Step(2);

        // Counts the frames that draw something, while each picture must stay a single colour.
        int frames = game.WithRenderer(renderer => Enumerable.Range(0, 20).Count(_ =>
        {
            using var picture = renderer.Capture();
            Assert.Single(picture.Pixels.Distinct());
            return renderer.DrawCalls > 0;
        }));

        // At least one frame does the warming up, and at least one has nothing left to draw, so
        // the work ends within 20 frames.
        Assert.InRange(frames, 1, 19);
    });

    [Fact]
    public void A_cat_looks_the_same_far_down_the_track() => Playtest.Launch(static game =>
    {
        // At 20,000 neighbouring floats are about 0.002 apart, enough to make a cat's corners
        // jitter if they were placed in world coordinates. The pictures must match byte for byte.
        Assert.Equal(PortraitAt(0), PortraitAt(20_000));

        byte[] PortraitAt(float z)
        {
            game.Open(() =>
            {
                // Fixed, so that both portraits have the same sky and light.
                Atmosphere.Current = Atmospheres.Day;
                AddCamera().Position = V(0, 0.25, z - 2);
                new CatRig(new SceneObject { Position = V(0, 0, z), LocalAngles = V(0, 170, 0) }, Coats.Spotted).Strike(Pose.Sit);
            });
            using var picture = game.Capture();
            return picture.Bytes;
        }
    });

    [Fact]
    public void Lines_show_over_the_world_where_nothing_stands_before_them_for_one_frame() => Playtest.Launch(static game =>
    {
        game.Open(() =>
        {
            AddCamera();
            AddCard(V(0, 0, 10), Tinted(0x0000FF)).LocalScale = V(2);
        });
        // One band lies behind the card and one before it. The card reaches 1 unit to each side at
        // depth 10, which hides 1.2 units at depth 12, so the red band shows again at x = 2.
        Band(V(0, 0.5, 12), Color.Hex(0xFF0000));
        Band(V(0, -0.5, 8), Color.Hex(0x00FF00));

        using (var picture = game.Capture())
        {
            Assert.Equal(
                [SKColors.Blue, SKColors.Red, SKColors.Lime],
                [Seen(picture, V(0, 0.5, 12)), Seen(picture, V(2, 0.5, 12)), Seen(picture, V(0, -0.5, 8))]);
        }
        // One step ends the frame that the lines were drawn for.
        game.Step();
        using var next = game.Capture();
        Assert.Equal(SKColors.Black, Seen(next, V(2, 0.5, 12)));

        // Lines a little apart, across the screen, so that some pixels are wholly covered.
        static void Band(Vector3 centre, Color color)
        {
            // The lines are 0.004 units apart, about 0.6 of a pixel at depth 8 and 0.4 at depth
            // 12, so they leave no gaps.
            for (int i = -10; i <= 10; i++) Lines.Draw(centre + V(-3, i * 0.004, 0), centre + V(3, i * 0.004, 0), color);
        }
    });

    [Fact]
    public void An_orthographic_camera_draws_the_near_and_the_far_at_one_size() => Playtest.Launch(static game =>
    {
        game.Open(() =>
        {
            new SceneObject().Add(new Camera { IsOrthographic = true, OrthographicSize = 5 });
            // The centres fall at 270 - 2 * 96 = 78 and 270 + 2 * 96 = 462. Half a card is 48
            // pixels, so 44 from the centre is still on it and 52 is beyond it, at both depths.
            AddCard(V(-2, 0, 5), Tinted(0xFF0000));
            AddCard(V(2, 0, 20), Tinted(0x0000FF));
        });

        using var picture = game.Capture();

        // 96 pixels a unit, and each card is one unit wide.
        Assert.Equal(
            [SKColors.Red, SKColors.Black, SKColors.Blue, SKColors.Black],
            [picture.GetPixel(78 + 44, 480), picture.GetPixel(78 + 52, 480), picture.GetPixel(462 + 44, 480), picture.GetPixel(462 + 52, 480)]);
    });

    [Fact]
    public void The_world_is_left_out_only_where_opaque_UI_hides_it() => Playtest.Launch(static game =>
    {
        // The corners stay clear, so the world must still be drawn behind them although the disc's
        // middle is opaque.
        var disc = Picture.Paint("Disc", new(400), (canvas, size) =>
            canvas.DrawCircle(size.Width / 2, size.Height / 2, size.Width / 2, Paints.Flat(Color.White)));
        UIRect? screen = null;
        game.Open(() =>
        {
            AddCamera();
            AddCard(V(0, 0, 10), Tinted(0xFF0000)).LocalScale = V(20);
            screen = UICanvas.Create();
            var shown = Mockup.Patch(screen, "Disc", x: -300);
            (shown.Picture, shown.Color) = (disc, Color.White);
            Mockup.Patch(screen, "Veil", x: 300).Color = new(0, 0, 1, 0.5f);
        });

        using (var picture = game.Capture())
        {
            // Mockup.At gives heights from the foot of the screen and the bitmap counts from the
            // top, hence the flip.
            SKColor At(float x, float y) => picture.GetPixel((int)Mockup.At(x, y).X, Display.Height - (int)Mockup.At(x, y).Y);
            Assert.Equal([SKColors.White, SKColors.Red, SKColors.Red], [At(-300, 0), At(-490, 190), At(0, 0)]);
            Assert.Equal((127, 0, 128), (At(300, 0).Red, At(300, 0).Green, At(300, 0).Blue));
        }

        // Opaque and as wide as the canvas is high, it covers the whole of the upright screen.
        var whole = Mockup.Patch(screen!, "Curtain", size: UICanvas.Height);
        whole.Color = Color.Hex(0x00FF00);
        int calls = game.WithRenderer(renderer =>
        {
            renderer.Draw(Display.Width, Display.Height);
            return renderer.DrawCalls;
        });
        // With the world hidden, even the sky's call is saved.
        Assert.Equal(0, calls);
        using var covered = game.Capture();
        Assert.Single(covered.Pixels.Distinct());
    });

    private static SceneObject AddCamera() => new SceneObject().Add(new Camera()).Owner;

    private static SceneObject AddCard(Vector3 at, Material material) => new SceneObject { Position = at }.Show(Card, material).Owner;

    /// <summary>
    /// Makes a new model and a new texture on each call, so that n cards add n of each to what the
    /// graphics card holds.
    /// </summary>
    private static void AddCardOfItsOwnArt() => new SceneObject { Position = V(0, 0, 10) }.Show(
        new(mesh => mesh.Plate(V(0), Outlines.Rectangle(1, 1), 0xFFFFFF)),
        Material.Textured(Texture.Paint("Blank", 1, 1, canvas => canvas.Clear())));

    private static Material Tinted(int color) => new() { Color = Color.Hex(color) };

    /// <summary>
    /// Needs a main camera and a point that falls within the picture. Screen heights run upwards
    /// and bitmap rows downwards, so the height is flipped.
    /// </summary>
    private static SKColor Seen(SKBitmap picture, Vector3 point)
    {
        var onScreen = Camera.Main!.WorldToScreen(point);
        return picture.GetPixel((int)onScreen.X, Display.Height - (int)onScreen.Y);
    }
}
