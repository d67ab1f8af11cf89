namespace Pellory.Game.Menus.Hud;

/// <summary>Shows how much is left of one powerup.</summary>
public sealed class PowerBar : Component
{
    public enum PowerType
    {
        Magnet,
        Shield,
        DoubleJump,
        X2,
    }

    public required SceneObject[] bars { get; init; }

    public required SceneObject Magnet { get; init; }

    public required SceneObject Shield { get; init; }

    public required SceneObject DoubleJump { get; init; }

    public required SceneObject X2 { get; init; }

    /// <param name="value">The share that is left; without any, the whole bar is switched off.</param>
    public void SetValues(PowerType type, float value)
    {
        Magnet.Active = type == PowerType.Magnet;
        Shield.Active = type == PowerType.Shield;
        DoubleJump.Active = type == PowerType.DoubleJump;
        X2.Active = type == PowerType.X2;
        Owner.Active = value > 0;
        for (int i = 0; i < bars.Length; i++) bars[i].Active = (float)i / bars.Length < value;
    }
}
