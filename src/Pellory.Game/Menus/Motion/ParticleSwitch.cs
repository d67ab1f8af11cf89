using Pellory.Engine.Particles;

namespace Pellory.Game.Menus.Motion;

/// <summary>Starts effects whose objects rest inactive.</summary>
internal static class ParticleSwitch
{
    /// <summary>From the beginning, also when it is playing.</summary>
    public static void SwitchOn(this ParticleSystem system)
    {
        system.Owner.Active = true;
        system.Time = 0;
        system.Play();
    }
}
