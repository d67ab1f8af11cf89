using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using Pellory.Engine.Physics;

namespace Pellory.Editor;

/// <summary>The editor's small tools: shadowed labels, clicks on the last control, clickable meshes, counts and modifier keys.</summary>
public static partial class REUtility
{
    private static readonly Vector2[] OutlineOffsets = [new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)];

    /// <summary>Counts the float widgets' text fields as they are drawn, so that each has a control name of its own.</summary>
    public static int DrawCalls { get; set; }

    public static bool ShiftHeld => Keyboard.IsHeld(Key.LeftShift) || Keyboard.IsHeld(Key.RightShift);

    public static bool CommandControlHeld =>
        Keyboard.IsHeld(Key.LeftControl) || Keyboard.IsHeld(Key.RightControl) ||
        Keyboard.IsHeld(Key.LeftCommand) || Keyboard.IsHeld(Key.RightCommand);

    /// <summary>A label with a black shadow one pixel below and right of it.</summary>
    public static void Label(string text, GuiStyle style, float width = 0)
    {
        var colour = Gui.ContentColor;
        var rect = Gui.GetRect(text, style, width);
        Gui.ContentColor = Color.Black;
        Gui.Label(rect, text, style);
        Gui.ContentColor = colour;
        Gui.Label(Add(rect, new(-1, -1)), text, style);
    }

    /// <summary>A label outlined in black.</summary>
    public static void Label(string text, float width = 0)
    {
        var style = Gui.Skin.Label;
        var colour = Gui.ContentColor;
        var rect = Gui.GetRect(text, style, width);
        Gui.ContentColor = Color.Black;
        foreach (var offset in OutlineOffsets) Gui.Label(Add(rect, offset), text, style);
        Gui.ContentColor = colour;
        Gui.Label(rect, text, style);
    }

    public static Rect Add(Rect rect, Vector2 offset) => rect.Moved(offset);

    /// <summary>Runs the action when the pointer went down over the control laid out last. The pointer is the only mouse button.</summary>
    public static void CheckLastGUIObjectMouseDown(Action action)
    {
        if (Gui.PointerPressed && Gui.IsPointerOver(Gui.LastRect)) action();
    }

    /// <summary>Lets a click hit every mesh of the object and its children.</summary>
    public static void ApplyMeshColliders(SceneObject? obj) => Guarded(nameof(ApplyMeshColliders), obj, AddMeshColliders);

    /// <summary>Makes a click on any collider of the object or its children select <paramref name="editorObject"/>.</summary>
    public static void ApplyMouseSelectors(SceneObject? obj, REBaseInstance editorObject) =>
        Guarded(nameof(ApplyMouseSelectors), obj, found => AddMouseSelectors(found, editorObject));

    public static int CalculateObjectTriangleCount(SceneObject obj) => obj.CountTriangles();

    /// <summary>Around every collider of the object and its children, and around the origin of the world too.</summary>
    public static Bounds CalculateColliderBounds(SceneObject obj)
    {
        Vector3 min = Vector3.Zero, max = Vector3.Zero;
        foreach (var collider in Colliders(obj))
        {
            var bounds = collider is BoxCollider box ? box.Bounds : ((MeshCollider)collider).Bounds;
            (min, max) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max));
        }
        return new(min, max);
    }

    private static void AddMeshColliders(SceneObject obj)
    {
        foreach (var renderer in obj.FindAllInChildren<ModelRenderer>())
        {
            if (renderer.Owner.Find<MeshCollider>() is null) renderer.Owner.Add(new MeshCollider { Model = renderer.Model });
        }
    }

    private static void AddMouseSelectors(SceneObject obj, REBaseInstance editorObject)
    {
        foreach (var collider in Colliders(obj))
        {
            if (collider.Owner.Find<RESelectableObject>() is null) collider.Owner.Add(new RESelectableObject { REObject = editorObject });
        }
    }

    private static IEnumerable<Component> Colliders(SceneObject obj) =>
        obj.FindAllInChildren<BoxCollider>().Concat<Component>(obj.FindAllInChildren<MeshCollider>());

    // What was added before a failure stays.
    private static void Guarded(string operation, SceneObject? obj, Action<SceneObject> apply)
    {
        if (obj is null)
        {
            Log.Error("NullRef: " + operation);
            return;
        }
        try
        {
            apply(obj);
        }
        catch (NullReferenceException)
        {
            Log.Error("NullRef: " + operation);
        }
        catch (Exception)
        {
            Log.Error("Exception: " + operation);
        }
    }
}
