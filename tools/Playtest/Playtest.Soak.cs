using Pellory.Engine.UI;

namespace Pellory.Playtesting;

// What a player could press at this moment, for the soak command's random taps.
public sealed partial class Playtest
{
    /// <summary>Each live, pressable button that a tap would reach now, with a point that reaches it, in the stage's order.</summary>
    internal static List<(SceneObject Button, Vector2 Point)> ButtonsWithinReach() =>
    [
        .. from button in Stage.FindAll<PointerTarget>()
               .Where(target => target.IsLive && target is not Control { Interactable: false })
               .Select(target => target.Owner)
               .Distinct()
           let point = AimAt(button)
           where point is not null
           select (button, point.Value),
    ];
}
