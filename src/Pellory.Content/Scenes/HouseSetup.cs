using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Content.Tables;
using Pellory.Engine.UI;
using Pellory.Game.Rewards.House;
using Pellory.Game.Run.Cameras;

namespace Pellory.Content.Scenes;

/// <summary>The house's share of the main scene: its rooms, with a button floating by each piece of furniture and by the door.</summary>
public static class HouseSetup
{
    // A button's canvas units in metres; at this depth in the house camera's view a knob is about a seventh of the screen's width.
    private const float ButtonScale = 0.008f, ButtonDepth = 7.5f;

    // The tangent of half the width that a tall screen shows of the view ahead, less a margin: a button within it belongs to that view.
    private const float AheadHalfWidth = 0.6f;
    private const float KnobSize = 176, TagHeight = 80, TagText = 56, LockedScale = 0.9f;

    private static readonly Vector3 HolderAngles = new(0, 90, 0);

    public static void Build()
    {
        // The rig stands where the house's camera does, so that the view turns on the spot.
        var view = CutsceneCameraTransform.PLQ7_HOUSE;
        var tripod = new SceneObject("House View") { LocalPosition = view.CamPosition, LocalAngles = view.CamRotation with { X = 0 } };
        var rig = new SceneObject("Touch Camera", tripod) { Active = false };
        _ = new SceneObject("Holder", rig);
        var touch = rig.Add(new TouchCamera());

        // Straight ahead, and turned as far as the view turns either way.
        var views = new[] { 0, touch.yawAngle.X, touch.yawAngle.Y }.Select(turn => Rotations.FromAngles(view.CamRotation + new Vector3(0, turn, 0)));
        var eye = new Eye(view.CamPosition, [.. views]);
        var plans = House.Plan();
        var house = new SceneObject("House") { LocalPosition = House.Origin };
        var shells = plans.Select(plan => BuildRoom(house, plan, eye)).ToArray();
        var building = house.Add(new HouseBuilding { rooms = [.. plans.Select(plan => plan.Room)] });
        house.Add(new RoomShells { House = building, Shells = shells });
    }

    // Only the current room shows; its buttons hide on their own while the house is mere scenery.
    private static SceneObject BuildRoom(SceneObject house, RoomPlan plan, Eye eye)
    {
        var room = new SceneObject(plan.Room.name, house) { LocalAngles = HolderAngles, Active = false };
        plan.Shell.Instantiate(room);
        var buttons = plan.Room.canvas = new SceneObject("Buttons", room) { Active = false };
        foreach (var button in plan.Buttons) AddItemButton(buttons, button, eye);
        AddDoorButton(buttons, plan.Door, eye);
        return room;
    }

    private static void AddItemButton(SceneObject room, ButtonPlan plan, Eye eye) =>
        AddButton(room, plan.At, eye, plan.DisplayName, "hammer-house", plan.ItemName);

    private static void AddDoorButton(SceneObject room, Vector3 at, Eye eye) => AddButton(room, at, eye, "Rooms", "home");

    // Without an item it is the door, which never flashes.
    private static void AddButton(SceneObject room, Vector3 at, Eye eye, string name, string icon, string? itemName = null)
    {
        var (rect, knob) = AddFloat(room, at, eye, name, icon);
        rect.Add(new HouseBuildingButton
        {
            buttonImages = [knob],
            displayName = name,
            itemName = itemName ?? "",
            showsRoomMenu = itemName is null,
            showNotifier = itemName is not null,
            moveToCamera = false,
            blankSprite = SurfaceArt.Knob[Tone.Milk],
            onClickSprite = SurfaceArt.Knob[Tone.Gold],
            unlockedColor = Color.White,
            lockedColor = Tone.Berry.Top,
            flashColor = Color.White,
            unlockedScale = 1,
            lockedScale = LockedScale,
            sizeMultiplier = 1.1f,
            pulseSpeed = 1.6f,
        });
    }

    // A canvas of its own on the line from the house camera to its point, so that it is seen over its furniture; square to the
    // view that it is seen in best and at one depth in it, so that all read at one size however near or far the furniture stands.
    private static (UIRect Rect, Image Knob) AddFloat(SceneObject room, Vector3 at, Eye eye, string name, string icon)
    {
        var canvas = new UIRect($"{name} Canvas") { SizeDelta = new(KnobSize * 2, KnobSize + TagHeight) };
        canvas.SetParent(room, keepWorldPose: false);
        (canvas.LocalPosition, canvas.LocalScale) = (at, new(ButtonScale, ButtonScale, 0));
        canvas.Add(new UICanvas { IsInWorld = true });
        var sight = Vector3.Normalize(canvas.Position - eye.At);
        var seenIn = SeenIn(eye, sight);
        canvas.Position = eye.At + sight * (ButtonDepth / Vector3.Dot(sight, Vector3.Transform(Vector3.UnitZ, seenIn)));
        canvas.Rotation = seenIn;

        var rect = canvas.AddGroup(name, At.Top(0, KnobSize * 2, KnobSize + TagHeight));
        var knob = rect.AddImage(At.Top(0, KnobSize), SurfaceArt.Knob[Tone.Milk]);
        knob.IgnoresInput = false;
        knob.Rect.AddIcon(At.Centre(KnobSize * 0.62f).Moved(0, 4), icon);
        var tag = rect.AddTag(At.Bottom(0, 160, TagHeight), name);
        tag.Label.FontSize = TagText;
        return (rect, knob);
    }

    private static Quaternion SeenIn(Eye eye, Vector3 sight)
    {
        var ahead = Vector3.Transform(sight, Quaternion.Inverse(eye.Views[0]));
        return MathF.Abs(ahead.X / ahead.Z) < AheadHalfWidth ? eye.Views[0] : eye.Views.MaxBy(view => Vector3.Dot(sight, Vector3.Transform(Vector3.UnitZ, view)));
    }

    /// <summary>Where the house camera stands, and the ways it can look: ahead first.</summary>
    private sealed record Eye(Vector3 At, Quaternion[] Views);
}
