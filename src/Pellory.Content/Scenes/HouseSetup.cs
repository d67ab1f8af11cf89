using Pellory.Game.Rewards.House;
using Pellory.Game.Run.Cameras;

namespace Pellory.Content.Scenes;

/// <summary>The house's share of the main scene.</summary>
public static class HouseSetup
{
    public static void Build()
    {
        // The rig stands where the house's camera does, so that the view turns on the spot.
        var view = CutsceneCameraTransform.PLQ7_HOUSE;
        var tripod = new SceneObject("House View") { LocalPosition = view.CamPosition, LocalAngles = view.CamRotation with { X = 0 } };
        var rig = new SceneObject("Touch Camera", tripod) { Active = false };
        _ = new SceneObject("Holder", rig);
        rig.Add(new TouchCamera());
    }
}
