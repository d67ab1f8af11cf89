/*
 * Shows queued messages one at a time and hands each answer to the caller's callback. The static
 * Show only queues; OnUpdate, hooked to the menu tick in Started, takes the next message when none
 * is up. The buttons, the Escape key and Hide all go through Close to HideAnimation, which slides
 * the dialog out, runs the callback and turns to the next message. Two fields hold the state:
 * _currentMessage while a dialog is up, and _closing while it is on its way out.
 */
using System.Diagnostics.CodeAnalysis;
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Menus.Screens;

/// <summary>The game's one modal dialog.</summary>
/// <remarks>Messages take turns in the order in which they were queued.</remarks>
public sealed partial class MessageBox : Component
{
    /// <summary>
    /// Applies only to closing without a slide; opening without one takes no time.
    /// </summary>
    private const float UnslidCloseSeconds = 1;

    private static MessageBox? _instance;

    private readonly Queue<Message> _messageBoxQueue = [];
    /// <summary>
    /// Cleared only after the callback has returned, so IsShowingDialog is still true inside it.
    /// </summary>
    private Message? _currentMessage;
    private UIPopup? _messageBoxAnimation;
    private bool _closing;

    /// <summary>Keeps touches from the screens behind it. Its slide, if it has one, lies on or below it.</summary>
    public required SceneObject messageBox { get; init; }

    /// <summary>The slot under the dialog for an advert for one of our other games; its first child holds the advert.</summary>
    public UIPopup? adAnimation { get; init; }

    public required Label mainTextLabel { get; init; }

    public required Button buttonYes { get; init; }

    public required Button buttonNo { get; init; }

    public required Button buttonOk { get; init; }

    public IReadOnlyCollection<Message> Waiting => _messageBoxQueue;

    /// <summary>Queues a dialog for the next menu tick.</summary>
    public static void Show(string title, string message, MsgBoxType type, MsgBoxHandler? callbackHandle = null)
    {
        // With no instance the callback is not called. With an instance that lacks a part, it is
        // called at once with OK or YES, so callers must expect an answer before Show returns.
        if (_instance is null) Log.Warning("FHMsgBox: Show() - _Instance is null!!!");
        else if (_instance.CanMsgBoxShow())
        {
            _instance._messageBoxQueue.Enqueue(new(title.ToUpperInvariant(), message, type, callbackHandle));
        }
        else if (callbackHandle is not null)
        {
            Log.Warning("FHMsgBox: Show() - Could not show message box so invoking function");
            callbackHandle(type == MsgBoxType.OK ? MsgBoxResponse.OK : MsgBoxResponse.YES);
        }
    }

    /// <summary>
    /// A message that is still queued does not count, so this can be false right after Show.
    /// </summary>
    public static bool IsShowingDialog() => _instance?._currentMessage is not null;

    /// <summary>Closes the dialog without an answer.</summary>
    public static void Hide() => _instance?.Close(response: null);

    public void FinishMsgDialog(MsgBoxResponse response) => Close(response);

    protected override void Created()
    {
        _instance = this;
        // The dialog is switched off when idle, so the search has to include inactive objects.
        if (messageBox.Exists()) _messageBoxAnimation = messageBox.FindInChildren<UIPopup>(includeInactive: true);
    }

    protected override void Started()
    {
        // With a part missing the tick is not hooked. Show queues nothing in that case either, so
        // no message is left waiting.
        if (!CanMsgBoxShow()) return;
        buttonYes.Clicked = () => Close(MsgBoxResponse.YES);
        buttonNo.Clicked = () => Close(MsgBoxResponse.NO);
        buttonOk.Clicked = () => Close(MsgBoxResponse.OK);
        MenuManager.onUpdate += OnUpdate;
    }

    protected override void Destroyed()
    {
        // Removing a handler that was never added does nothing, so this also holds when Started
        // returned early.
        MenuManager.onUpdate -= OnUpdate;
        _instance = null;
    }

    /// <summary>
    /// Tells the compiler that adAnimation is not null when this is true, so callers need no test
    /// of their own.
    /// </summary>
    [MemberNotNullWhen(true, nameof(adAnimation))]
    private bool HasAdverts => PluginInterface.HouseAdInstance.downloaded && adAnimation.Exists();

    private bool CanMsgBoxShow()
    {
        // The chain stops at the first missing part, so with two missing the log names only one.
        string? missing = !messageBox.Exists() ? "PanelParent"
            : !mainTextLabel.Exists() ? "MainTextLabel"
            : !buttonYes.Exists() ? "ButtonYes"
            : !buttonNo.Exists() ? "ButtonNo"
            : !buttonOk.Exists() ? "ButtonOk"
            : null;
        if (missing is not null) Log.Warning($"{this}: {missing} is null");
        return missing is null;
    }

    private void OnUpdate()
    {
        if (_currentMessage is null) ShowNext();
        else if (Keyboard.WasPressed(Key.Escape)) Close(_currentMessage.msgType == MsgBoxType.OK ? MsgBoxResponse.OK : MsgBoxResponse.NO);
    }

    private void ShowNext()
    {
        // Runs on each tick without a dialog, so an empty queue keeps the object that catches
        // touches switched off.
        if (_messageBoxQueue.TryDequeue(out var next)) ShowMsgDialog(next);
        else messageBox.Active = false;
    }

    private void ShowMsgDialog(Message record)
    {
        if (!CanMsgBoxShow())
        {
            Log.Error($"{this}: A field has not been assigned.");
            return;
        }
        // An unknown type throws here, before _currentMessage is set, so it does not hold up the
        // messages behind it.
        SetMsgBoxLayout(record.msgType switch
        {
            MsgBoxType.OK => true,
            MsgBoxType.YES_NO => false,
            _ => throw new ArgumentOutOfRangeException(nameof(record)),
        });
        _currentMessage = record;
        messageBox.Active = true;
        mainTextLabel.Text = record.message;
        Run(ShowAnimation(record));
    }

    private IEnumerable<Wait> ShowAnimation(Message dialog)
    {
        _messageBoxAnimation?.Show();
        // The popup's speed is used as a number of seconds, so the advert follows when the dialog
        // is in place.
        yield return Wait.Seconds(_messageBoxAnimation?.speed ?? 0);

        // A dialog answered while it slid in has no use for an advert under it.
        if (!HasAdverts || _closing || _currentMessage != dialog) yield break;
        adAnimation.Owner.Children.FirstOrDefault()?.Find<AdRenderer>()?.Enable();
        adAnimation.Show();
    }

    private void SetMsgBoxLayout(bool isOk)
    {
        buttonOk.Owner.Active = isOk;
        buttonYes.Owner.Active = buttonNo.Owner.Active = !isOk;
    }

    private void Close(MsgBoxResponse? response)
    {
        // A second press during the slide out is ignored, so a callback gets one answer at most.
        if (!_closing && _currentMessage is not null) Run(HideAnimation(_currentMessage, response));
    }

    private IEnumerable<Wait> HideAnimation(Message dialog, MsgBoxResponse? response)
    {
        _closing = true;
        if (HasAdverts) adAnimation.Hide();
        _messageBoxAnimation?.Hide();
        yield return Wait.Seconds(_messageBoxAnimation?.speed ?? UnslidCloseSeconds);

        // A callback that fails must not leave the game behind a dialog that cannot be closed.
        try
        {
            // With no answer the sound and the callback are skipped, but the finally block still
            // runs and the queue moves on.
            if (response is not { } answer) yield break;
            AudioManager.PlaySound("Menu Forward");
            dialog.callBack?.Invoke(answer);
        }
        finally
        {
            (_closing, _currentMessage) = (false, null);
            // This must follow the reset, which would otherwise wipe out the message that ShowNext
            // has just made current. A message queued by the callback can appear here without
            // waiting for a tick.
            ShowNext();
        }
    }

    /// <summary>One dialog.</summary>
    /// <remarks>Its title is not displayed.</remarks>
    public sealed record Message(string title, string message, MsgBoxType msgType, MsgBoxHandler? callBack);
}
