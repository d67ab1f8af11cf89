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
    // A button's canvas units in metres; a knob is then about a tenth of the screen's width from the house camera.
    private const float ButtonScale = 0.008f;
    private const float KnobSize = 176, TagHeight = 80, TagText = 56, LockedScale = 0.9f;

    private static readonly Vector3 HolderAngles = new(0, 90, 0);

    public static void Build()
    {
        // The rig stands where the house's camera does, so that the view turns on the spot.
        var view = CutsceneCameraTransform.PLQ7_HOUSE;
        var tripod = new SceneObject("House View") { LocalPosition = view.CamPosition, LocalAngles = view.CamRotation with { X = 0 } };
        var rig = new SceneObject("Touch Camera", tripod) { Active = false };
        _ = new SceneObject("Holder", rig);
        rig.Add(new TouchCamera());

        var plans = House.Plan();
        var house = new SceneObject("House") { LocalPosition = House.Origin };
        var shells = plans.Select(plan => BuildRoom(house, plan, Rotations.FromAngles(view.CamRotation))).ToArray();
        var building = house.Add(new HouseBuilding { rooms = [.. plans.Select(plan => plan.Room)] });
        house.Add(new RoomShells { House = building, Shells = shells });
    }

    // Only the current room shows; its buttons hide on their own while the house is mere scenery.
    private static SceneObject BuildRoom(SceneObject house, RoomPlan plan, Quaternion facing)
    {
        var room = new SceneObject(plan.Room.name, house) { LocalAngles = HolderAngles, Active = false };
        plan.Shell.Instantiate(room);
        var buttons = plan.Room.canvas = new SceneObject("Buttons", room) { Active = false };
        foreach (var button in plan.Buttons) AddItemButton(buttons, button, facing);
        AddDoorButton(buttons, plan.Door, facing);
        return room;
    }

    private static void AddItemButton(SceneObject room, ButtonPlan plan, Quaternion facing) =>
        AddButton(room, plan.At, facing, plan.DisplayName, "hammer-house", plan.ItemName);

    private static void AddDoorButton(SceneObject room, Vector3 at, Quaternion facing) => AddButton(room, at, facing, "Rooms", "home");

    // Without an item it is the door, which never flashes.
    private static void AddButton(SceneObject room, Vector3 at, Quaternion facing, string name, string icon, string? itemName = null)
    {
        var (rect, knob) = AddFloat(room, at, facing, name, icon);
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

    // A canvas of its own, square to the house camera, so that each button keeps its place by its furniture.
    private static (UIRect Rect, Image Knob) AddFloat(SceneObject room, Vector3 at, Quaternion facing, string name, string icon)
    {
        var canvas = new UIRect($"{name} Canvas") { SizeDelta = new(KnobSize * 2, KnobSize + TagHeight) };
        canvas.SetParent(room, keepWorldPose: false);
        (canvas.LocalPosition, canvas.LocalScale) = (at, new(ButtonScale, ButtonScale, 0));
        canvas.Add(new UICanvas { IsInWorld = true });
        canvas.Rotation = facing;

        var rect = canvas.AddGroup(name, At.Top(0, KnobSize * 2, KnobSize + TagHeight));
        var knob = rect.AddImage(At.Top(0, KnobSize), SurfaceArt.Knob[Tone.Milk]);
        knob.IgnoresInput = false;
        knob.Rect.AddIcon(At.Centre(KnobSize * 0.62f).Moved(0, 4), icon);
        var tag = rect.AddTag(At.Bottom(0, 160, TagHeight), name);
        tag.Label.FontSize = TagText;
        return (rect, knob);
    }
}
