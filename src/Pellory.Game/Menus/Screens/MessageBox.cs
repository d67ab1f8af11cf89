namespace Pellory.Game.Menus.Screens;

/// <summary>The game's one modal dialog. Messages take turns in the order in which they were queued.</summary>
public sealed class MessageBox : Component
{
    private static MessageBox? _instance;

    private readonly Queue<Message> _messageBoxQueue = [];

    public IReadOnlyCollection<Message> Waiting => _messageBoxQueue;

    public static void Show(string title, string message, MsgBoxType type)
    {
        if (_instance is null) Log.Warning("FHMsgBox: Show() - _Instance is null!!!");
        else _instance._messageBoxQueue.Enqueue(new(title.ToUpperInvariant(), message, type));
    }

    protected override void Created() => _instance = this;

    protected override void Destroyed() => _instance = null;

    /// <summary>One dialog. Its title is not displayed.</summary>
    public sealed record Message(string title, string message, MsgBoxType msgType);
}
