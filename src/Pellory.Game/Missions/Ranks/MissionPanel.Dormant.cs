using Pellory.Game.Foundation.State;

namespace Pellory.Game.Missions.Ranks;

// The pulse of a star, which nothing starts.
public sealed partial class MissionPanel
{
    /// <summary>Grows the object to the scale and back within the time, which runs only while the game is not paused.</summary>
    public static IEnumerable<Wait> ScaleUpDown(SceneObject target, float scale, float seconds)
    {
        var rest = target.LocalScale;
        var grown = new Vector3(rest.X * scale, rest.Y * scale, rest.Z);
        for (float elapsed = 0; elapsed < seconds;)
        {
            if (!TempData.IsPaused) elapsed += Clock.Delta;
            float half = Math.Clamp(elapsed / seconds * 2, 0, 2);
            target.LocalScale = Vector3.Lerp(rest, grown, half <= 1 ? half : 2 - half);
            yield return Wait.NextFrame;
        }
        target.LocalScale = rest;
    }
}
