namespace Pellory.Game.Run.Runner;

/// <summary>On a cat's model: shows the helmet that it wears while the magnet runs.</summary>
public sealed partial class MagnetController : Component
{
    private static readonly Vector3 HelmetPosition = new(0, 0.1f, 0.111f);

    public SceneObject? MagnetHelmet { get; private set; }

    /// <param name="velkBoy">The wearer; the helmet goes on this component's own object whatever it is.</param>
    public void Setup(SceneObject helmet, SceneObject velkBoy)
    {
        MagnetHelmet = helmet;
        helmet.SetParent(Owner, keepWorldPose: false);
        helmet.LocalPosition = HelmetPosition;
        helmet.Active = false;
    }

    public void ShowMagnetHelmet() => MagnetHelmet?.Active = true;

    public void HideMagnetHelmet()
    {
        isMagnetActive = false;
        MagnetHelmet?.Active = false;
    }
}
