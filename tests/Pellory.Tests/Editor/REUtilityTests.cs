/*
 * Checks the helpers that make scene objects clickable and measure them, along with the modifier
 * keys and the cache of materials. The mesh helpers work on an object and its children: one adds
 * colliders where there is a model, another ties the parts to an editor object, and others total
 * bounds and triangles over the same tree. A click goes from the selectable component to the
 * controller, which schedules it and leaves the selection as it is for the moment.
 */
using Pellory.Editor;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using Pellory.Engine.Physics;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Tests.Editor;

public sealed class REUtilityTests
{
    /// <summary>
    /// Two units wide and high around the origin, so it reaches from -1 to 1 in x and y and has no
    /// depth.
    /// </summary>
    private static readonly Model Square = new(mesh => mesh.Plate(V(0), Outlines.Rectangle(2, 2), 0xFFFFFF));

    [Fact]
    public void Collider_bounds_always_take_in_the_origin() => Playtest.Launch(static _ =>
    {
        var tile = new SceneObject("Tile");
        Assert.Equal(new Bounds(Vector3.Zero, Vector3.Zero), REUtility.CalculateColliderBounds(tile));

        // A box of size 1 around 5.5 runs from 5 to 6 on each axis, but the bounds still start at
        // zero because the origin is taken in.
        Box(new SceneObject("Post", tile), new(5.5f), Vector3.One);
        Assert.Equal(new Bounds(Vector3.Zero, new(6)), REUtility.CalculateColliderBounds(tile));

        var sign = new SceneObject("Sign", tile) { Position = new(-3, 0, 0) };
        sign.Add(new ModelRenderer { Model = Square });
        // The sign has a model but no collider until this call. At x = -3 it covers -4 to -2, and
        // -1 to 1 in y, which moves the lower corner to (-4, -1, 0) and leaves the upper one at 6.
        REUtility.ApplyMeshColliders(tile);
        Assert.Equal(new Bounds(new(-4, -1, 0), new(6)), REUtility.CalculateColliderBounds(tile));
    });

    [Fact]
    public void Colliders_and_selectors_are_added_once_for_each_object() => Playtest.Launch(static _ =>
    {
        var tile = new SceneObject("Tile");
        var bench = new SceneObject("Bench", tile);
        var post = new SceneObject("Post", bench);
        tile.Add(new ModelRenderer { Model = Square });
        bench.Add(new ModelRenderer { Model = Square });
        // A second renderer on the same object must not bring a second collider, yet its triangles
        // count: one square on the tile and two on the bench make three.
        bench.Add(new ModelRenderer { Model = Square });
        // The post has a collider but no model, so it gets a selector and no mesh collider, and
        // counts no triangles.
        Box(post, Vector3.Zero, Vector3.One);
        var editorObject = new Bare();

        // The second pass must add nothing, so the helpers can be applied again to an object that
        // already has its parts.
        for (int i = 0; i < 2; i++)
        {
            REUtility.ApplyMeshColliders(tile);
            REUtility.ApplyMouseSelectors(tile, editorObject);
        }

        Assert.Equal([1, 1, 0], new[] { tile, bench, post }.Select(part => part.Components.OfType<MeshCollider>().Count()));
        Assert.All(new[] { tile, bench, post }, part =>
            Assert.Same(editorObject, Assert.Single(part.Components.OfType<RESelectableObject>()).REObject));
        Assert.Equal(3 * Square.TriangleCount, REUtility.CalculateObjectTriangleCount(tile));
        Assert.Equal(0, REUtility.CalculateObjectTriangleCount(post));
    });

    [Fact]
    public void Clickable_meshes_on_no_object_are_logged_and_nothing_more() => Playtest.Launch(static game =>
    {
        REUtility.ApplyMeshColliders(null);
        REUtility.ApplyMouseSelectors(null, new Bare());

        Assert.Equal(
            ["NullRef: ApplyMeshColliders", "NullRef: ApplyMouseSelectors"], game.LogLines.Where(line => line.StartsWith("NullRef")));
    });

    [Fact]
    public void A_click_on_a_mesh_selects_its_object_in_the_next_frame() => Playtest.Launch(static game =>
    {
        var main = REMain.Instance = new SceneObject("Camera").Add(new REMain { EditorSkin = GuiSkin.Dark });
        var lost = new SceneObject("Lost").Add(new RESelectableObject());
        var bench = new SceneObject("Bench").Add(new RESelectableObject { REObject = new Bare() });

        // A selectable with no editor object logs its own name and schedules nothing, so the
        // controller is never handed an empty choice here.
        lost.OnMouseClick();
        Assert.Null(main.m_ScheduledSelectableObj);
        bench.OnMouseClick();

        Assert.Same(bench, main.m_ScheduledSelectableObj);
        // No frame has been stepped since the click, so the object is scheduled but not yet
        // selected.
        Assert.False(main.IsObjectSelected(bench.REObject!));
        Assert.Equal(["This selectable object has gone seriously wrong! (Lost)", "Selected Heirarchy Object"], game.LogLines.TakeLast(2));
    });

    [Fact]
    public void Either_shift_key_and_any_control_or_command_key_count() => Playtest.Launch(static game =>
    {
        (Key key, bool shift, bool command)[] cases =
        [
            (Key.LeftShift, true, false), (Key.RightShift, true, false),
            (Key.LeftControl, false, true), (Key.RightControl, false, true),
            (Key.LeftCommand, false, true), (Key.RightCommand, false, true),
            (Key.Space, false, false),
        ];

        foreach (var (key, shift, command) in cases)
        {
            InputQueue.KeyDown(key);
            game.Step();
            // The key stands on both sides of the comparison so that a failure shows which one it
            // was. Its release and the step after it keep a held key from counting in the next
            // case.
            Assert.Equal((key, shift, command), (key, REUtility.ShiftHeld, REUtility.CommandControlHeld));
            InputQueue.KeyUp(key);
            game.Step();
        }
    });

    [Fact]
    public void Materials_are_made_once_for_each_texture_and_kind() => Playtest.Launch(static _ =>
    {
        var manager = REMaterialManager.Instance;
        var texture = Texture.Paint("grass", 1, 1, _ => { });

        Assert.Same(manager.GetBasicMaterial(texture), manager.GetBasicMaterial(texture));
        Func<Texture?, Material?>[] kinds = [manager.GetBasicMaterial, manager.GetSemiAlphaMaterial, manager.GetBasicAlphaMaterial];
        // One texture gives three different materials, so the cache has to tell the kinds apart as
        // well as the textures.
        Assert.Equal(3, kinds.Select(kind => kind(texture)).Distinct().Count());
        Assert.All(kinds, kind => Assert.Null(kind(null)));

        var tree = new SceneObject("Tree");
        // The leaves are inactive and must still be changed, so the walk over the children may not
        // skip hidden objects.
        var leaves = new SceneObject("Leaves", tree) { Active = false }
            .Add(new ModelRenderer { Model = Square, Material = Material.Textured(texture) });
        var bark = tree.Add(new ModelRenderer { Model = Square });
        var plain = bark.Material;
        (bool transparent, bool semi, Material? expected)[] cases =
        [
            (false, false, manager.GetBasicMaterial(texture)),
            (true, true, manager.GetSemiAlphaMaterial(texture)),
            (true, false, manager.GetBasicAlphaMaterial(texture)),
            (false, true, manager.GetBasicMaterial(texture)),
        ];
        // Each pass starts from the material set by the one before, so the texture has to survive
        // the swap. The semi flag matters only together with transparent: alone it gives the basic
        // material. The bark has no texture and keeps what it had.
        foreach (var (transparent, semi, expected) in cases)
        {
            manager.SetAllChildRenderersBasic(tree, transparent, semi);
            Assert.Same(expected, leaves.Material);
            Assert.Same(plain, bark.Material);
        }
    });

    private static void Box(SceneObject owner, Vector3 center, Vector3 size) => owner.Add(new BoxCollider { Center = center, Size = size });

    private sealed class Bare : REBaseInstance;
}
