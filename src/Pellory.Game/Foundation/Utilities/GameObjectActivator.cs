namespace Pellory.Game.Foundation.Utilities;

/// <summary>A kind of panel that can be asked to open before any panel of that kind exists; T is the panel's own class.</summary>
public abstract class GameObjectActivator<T> : Component where T : GameObjectActivator<T>
{
    /// <summary>A request to open that waits for the next panel of this kind to be made.</summary>
    public static bool activate { get; private set; }

    public static event Action? OnOpenInvoke;

    /// <summary>Opens every living panel of this kind; unless <paramref name="showNow"/>, the next one made opens as well.</summary>
    public static void Activate(bool showNow = false)
    {
        if (!showNow) activate = true;
        OnOpenInvoke?.Invoke();
    }

    /// <summary>A panel extends this to show itself.</summary>
    public virtual void Open() => activate = false;

    protected override void Created()
    {
        OnOpenInvoke += Open;
        if (activate) Open();
    }

    protected override void Destroyed() => OnOpenInvoke -= Open;
}
