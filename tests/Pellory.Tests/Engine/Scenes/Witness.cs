/*
 * Records the life of a component in a list that the test passes in. Several witnesses may share
 * one list, which then shows the order of callbacks across objects.
 */
namespace Pellory.Tests.Engine.Scenes;

/// <summary>Notes each of its callbacks as "owner callback", and does what the test asks of it there.</summary>
internal sealed class Witness(List<string> story) : Component
{
    public Action<string>? During { get; set; }

    protected override void Created() => Note(nameof(Created));

    protected override void Activated() => Note(nameof(Activated));

    protected override void Started() => Note(nameof(Started));

    protected override void Tick() => Note(nameof(Tick));

    protected override void LateTick() => Note(nameof(LateTick));

    protected override void Deactivated() => Note(nameof(Deactivated));

    protected override void Destroyed() => Note(nameof(Destroyed));

    /// <summary>
    /// The two values of the flag get names of their own, so the story tells them apart.
    /// </summary>
    protected override void AppFocusChanged(bool focused) => Note(focused ? "Focused" : "Unfocused");

    protected override void AppPauseChanged(bool paused) => Note(paused ? "Paused" : "Resumed");

    protected override void AppQuitting() => Note("Quitting");

    private void Note(string callback)
    {
        // The entry is added before During runs, so callbacks that During sets off are listed
        // after it.
        story.Add($"{Owner.Name} {callback}");
        During?.Invoke(callback);
    }
}
