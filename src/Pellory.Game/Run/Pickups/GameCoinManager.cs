namespace Pellory.Game.Run.Pickups;

/// <summary>The pools of ordinary and shiny coins.</summary>
/// <remarks>They grow when they run dry, and never shrink.</remarks>
public sealed class GameCoinManager : Component
{
    private static GameCoinManager? m_Instance;

    public required Template CoinPrefab { get; init; }

    public required Template SpecialCoinPrefab { get; init; }

    public List<Coin> Coins { get; } = [];

    public List<Coin> SpecialCoins { get; } = [];

    public Queue<Coin> InactiveCoins { get; } = [];

    public Queue<Coin> InactiveSpecialCoins { get; } = [];

    public static GameCoinManager? GetInstance() => m_Instance.Exists() ? m_Instance : null;

    public static void RecycleCoin(Coin coin, CoinDestroyReason reason) => GetInstance()?.DestroyCoin(coin, reason);

    public void CreateCoins(int count) => Mint(count, isShiny: false);

    public void CreateSpecialCoins(int count) => Mint(count, isShiny: true);

    /// <summary>With a parent, the position is an offset from where the parent stands now.</summary>
    public Coin SpawnCoin(Vector3 position, SceneObject? parent = null) => HandOut(position, parent, isShiny: false);

    public Coin SpawnSpecialCoin(Vector3 position) => HandOut(position, null, isShiny: true);

    public void DestroyCoin(Coin coin, CoinDestroyReason reason = CoinDestroyReason.DEFAULT)
    {
        if (!coin.IsActive)
        {
            Log.Warning("Inactive coins already has this coin!");
            return;
        }

        // It leaves its ring, if it was in one, so that the ring cannot carry it off once it is handed out again.
        coin.Owner.SetParent(Owner, keepWorldPose: false);
        coin.Deactivate(reason);
        Waiting(coin.isShiny).Enqueue(coin);
        HandedOut(coin.isShiny).Remove(coin);
    }

    protected override void Created() => m_Instance = this;

    private Queue<Coin> Waiting(bool isShiny) => isShiny ? InactiveSpecialCoins : InactiveCoins;

    private List<Coin> HandedOut(bool isShiny) => isShiny ? SpecialCoins : Coins;

    private void Mint(int count, bool isShiny)
    {
        for (int i = 0; i < count; i++)
        {
            var coin = (isShiny ? SpecialCoinPrefab : CoinPrefab).Instantiate(Owner).Add(new Coin { isShiny = isShiny });
            coin.Deactivate();
            Waiting(isShiny).Enqueue(coin);
        }
    }

    private Coin HandOut(Vector3 position, SceneObject? parent, bool isShiny)
    {
        if (Waiting(isShiny).Count == 0) Mint(1, isShiny);
        var coin = Waiting(isShiny).Dequeue();
        coin.Activate(position, parent);
        (coin.FromCurve, coin.MonetaryValue) = (false, 1);
        HandedOut(isShiny).Add(coin);
        return coin;
    }
}
