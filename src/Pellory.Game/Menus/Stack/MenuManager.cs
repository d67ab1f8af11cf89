using Pellory.Engine.Input;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Platform.Device;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Menus.Stack;

/// <summary>Owns the screens and the stack through which the player has come.</summary>
public sealed partial class MenuManager : Component
{
    private readonly Stack<IMenu> _menuStack = [];

    // Its start step shows the first screen, which must have started by then.
    public MenuManager() => Order = int.MaxValue;

    /// <summary>The menu tick: once a frame, after the back key has been passed on.</summary>
    public static event Action? onUpdate;

    /// <summary>None until the menus exist.</summary>
    public static MenuManager instance { get; private set; } = null!;

    public static IMenu? Top => instance._menuStack.TryPeek(out var top) ? top : null;

    public static int Depth => instance._menuStack.Count;

    public static void PopMenu() => PopMenu(showNextMenu: true);

    public static void PopMenu(bool showNextMenu)
    {
        if (!instance._menuStack.TryPop(out var top))
        {
            Log.Error($"{instance}: Unable to pop menu.");
            return;
        }
        top.Hide();
        if (showNextMenu) Top?.Show();
    }

    /// <summary>The entries below the top were hidden when they were covered.</summary>
    public static void HideAllMenus()
    {
        if (instance._menuStack.TryPop(out var top)) top.Hide();
        instance._menuStack.Clear();
    }

    public static void ClearToMainMenu()
    {
        HideAllMenus();
        DisplayMainMenu();
    }

    protected override void Created()
    {
        instance = this;
        EnvironmentManager.Instance.Initialise();
    }

    protected override void Started()
    {
        TempData.ResetData();
        if (ConsentForm.WasAskedAge) DisplayMainMenu();
        else _ageVerificationMenu.Show();
    }

    protected override void Tick()
    {
        if (Keyboard.WasPressed(Key.Escape) && !MessageBox.IsShowingDialog() && StandInStore.Instance is not { IsPurchasing: true }) Top?.OnBackButtonPressed();
        onUpdate?.Invoke();
    }

    internal static void PushMenu(IMenu menu)
    {
        if (Top == menu) return;
        Top?.Hide();
        AudioManager.PlaySound("Menu Forward");
        instance._menuStack.Push(menu);
        menu.Show();
    }

    private static void PushIfPresent(IMenu? menu)
    {
        if (menu.Exists()) PushMenu(menu);
    }
}
