using Pellory.Editor.Widgets;

namespace Pellory.Editor.Windows;

/// <summary>The coin settings that every row and arc uses: the rise of a curved row, a row's length and its coins.</summary>
public sealed class GlobalCoinSettingsWindow : BaseWindow
{
    private const float Width = 200;
    private const float Height = 150;
    private const float DragWidth = 175;

    private readonly REGUIFloatWidget m_CoinHeightCurve = new("Curve Height", RESettings.CoinHeightCurve);
    private readonly REGUIFloatWidget m_CoinLength = new("Length", RESettings.CoinLength);
    private readonly REGUIFloatWidget m_CoinsPerSet = new("Coins Per Set", RESettings.CoinNumberPerSpawn);

    public GlobalCoinSettingsWindow()
        : base("Global Coin Settings", new(HalfWidth - Width / 2, HalfHeight - Height / 2, Width, Height), DragWidth)
    {
    }

    // The settings change in the next frame, with the editor's other changes, and not while the GUI is drawn.
    protected override void _DrawWindow(int windowId)
    {
        base._DrawWindow(windowId);
        float curve = m_CoinHeightCurve.OnDraw();
        if (curve != RESettings.CoinHeightCurve) Queue(() => RESettings.CoinHeightCurve = curve);
        float length = m_CoinLength.OnDraw();
        if (length != RESettings.CoinLength) Queue(() => RESettings.CoinLength = length);
        int coins = (int)m_CoinsPerSet.OnDraw();
        if (coins != RESettings.CoinNumberPerSpawn) Queue(() => RESettings.CoinNumberPerSpawn = coins);
    }

    private void Queue(Action change) => m_MainInstance?.PendingGUIOperations.Add(() =>
    {
        change();
        RESettings.OnCoinSettingsChanged?.Invoke();
    });
}
