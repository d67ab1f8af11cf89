using Pellory.Engine.Physics;

namespace Pellory.Game.Run.Track;

/// <summary>Logs each collider that enters its own.</summary>
public sealed class TriggerCollisions : TriggerVolume
{
    protected override void Entered(BoxCollider other) => Log.Info("HIT SOMETHING");
}
