/*
 * Flips a stored bool on each operation; ValueControl then calls ShowValue, which activates one of
 * two optional objects and deactivates the other.
 */
namespace Pellory.Engine.UI;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : ValueControl<bool>
{
    public SceneObject? ShownWhenOn { get; init; }

    public SceneObject? ShownWhenOff { get; init; }

    protected override void Operate() => Value = !Value;

    protected override void ShowValue()
    {
        ShownWhenOn?.Active = Value;
        ShownWhenOff?.Active = !Value;
    }
}
