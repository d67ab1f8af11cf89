/*
 * Puts the object at one end of the stored flight, or stores its present place or size as an end.
 * These are the fields that PerformAnimation flies by, and a style overwrites them.
 */
namespace Pellory.Game.Menus.Motion;

// Aids for laying a flight out by hand.
public sealed partial class RewardCollection
{
    public void ResetToEnd() => Place(_endPosition, _endSize);

    public void DisplayStartPosition() => Owner.Position = new(_startPosition, 0);

    public void DisplayEndPosition() => Owner.Position = new(_endPosition, 0);

    /// <summary>
    /// Sizes have two dimensions, so the depth scale becomes 0.
    /// </summary>
    public void DisplayStartSize() => Owner.LocalScale = new(_startSize, 0);

    public void DisplayEndSize() => Owner.LocalScale = new(_endSize, 0);

    public void SetStartPosition() => _startPosition = Owner.Position.AsVector2();

    public void SetEndPosition() => _endPosition = Owner.Position.AsVector2();

    public void SetStartSize() => _startSize = Owner.LocalScale.AsVector2();

    public void SetEndSize() => _endSize = Owner.LocalScale.AsVector2();
}
