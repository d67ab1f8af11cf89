using Pellory.Engine.Input;

namespace Pellory.Playtesting;

// Input takes the path it takes from the window. Each call returns once the game has had all of it.
public sealed partial class Playtest
{
    private const int DragFrames = 6;

    public void TapAt(Vector2 screenPoint)
    {
        InputQueue.MouseButton(down: true, screenPoint);
        InputQueue.MouseButton(down: false, screenPoint);
        DeliverInput();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        InputQueue.MouseButton(down: true, from);
        DeliverInput();
        for (int frame = 1; frame <= frames; frame++) MoveMouse(Vector2.Lerp(from, to, frame / (float)frames));
        InputQueue.MouseButton(down: false, to);
        DeliverInput();
    }

    /// <summary>A quick drag from the middle of the screen; up is <see cref="Vector2.UnitY"/>.</summary>
    public void Swipe(Vector2 direction) => Drag(Display.Size / 2, Display.Size / 2 + direction * (Display.Height * 0.2f), frames: 2);

    public void MoveMouse(Vector2 screenPoint)
    {
        InputQueue.MouseMoved(screenPoint);
        DeliverInput();
    }

    public void TurnWheel(float notches)
    {
        InputQueue.Wheel(notches);
        DeliverInput();
    }

    public void Press(Key key)
    {
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
        DeliverInput();
    }

    /// <summary>Text as a keyboard types it, into whatever takes it.</summary>
    public void Type(string text)
    {
        InputQueue.TextTyped(text);
        DeliverInput();
    }

    private void DeliverInput() => WaitUntil(() => InputQueue.IsEmpty);
}
