namespace Pellory.Game.Run.Runner;

/// <summary>A touch that may yet become a swipe: where on the screen it began (z is 0), and when.</summary>
public readonly record struct Swipe(Vector3 swipeStart, float swipeStartTime)
{
    /// <summary>In world units, a little way in front of the main camera.</summary>
    public const float minSwipeDistance = 0.08f;

    public enum SwipeDirection
    {
        Up,
        Down,
        Left,
        Right,
        None,
    }

    public Vector3 swipeEnd { get; init; }

    public float swipeEndTime { get; init; }

    /// <summary>An exact diagonal counts as upright.</summary>
    public static SwipeDirection DirectionOf(Vector2 movement)
    {
        if (MathF.Abs(movement.X) > MathF.Abs(movement.Y)) return movement.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return movement.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }
}
