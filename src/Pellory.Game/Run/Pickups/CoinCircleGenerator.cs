using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Pickups;

/// <summary>A spinning ring of shiny coins around one more.</summary>
/// <remarks>It widens at first, and closes when the runner reaches it.</remarks>
public sealed partial class CoinCircleGenerator
{
    private const float radius = 0.5f;
    private const float WideningRate = 3;
    private const float ClosingRate = 5;
    private const float DegreesPerFrame = 1;
    private const float MagnetSpeed = 10;

    private static readonly Vector3 Nowhere = new(0, 1000, 0);

    private Coin[] coins = [];
    private int coinsInCircle = 30;
    private SceneObject? coinHolder;
    private GameCoinManager? m_CoinManager;
    private float moveTarget;
    private float currentMoveAmount;
    private float ringSpeed = ClosingRate;

    public bool active { get; private set; }

    /// <summary>Whether it is closing.</summary>
    public bool collected { get; private set; }

    /// <summary>Once the magnet has touched it, it neither spins nor keeps its shape.</summary>
    public bool OnMagnet { get; private set; }

    private SceneObject? coinHolderTran => coinHolder;

    public void OnStart(stCell cell, GameCoinManager coinManager, int amount, Vector3 startPosition)
    {
        coinHolder = new SceneObject("Coin Ring") { Position = startPosition };
        cell.m_Coins.Add(coinManager.SpawnSpecialCoin(startPosition));
        (coinsInCircle, coins) = (amount, new Coin[amount]);
        for (int i = 0; i < amount; i++)
        {
            cell.m_Coins.Add(coins[i] = coinManager.SpawnSpecialCoin(startPosition));
            coins[i].Owner.SetParent(coinHolder);
        }
        (collected, active, moveTarget, ringSpeed) = (false, true, radius, WideningRate);
    }

    public void OnUpdate()
    {
        if (OnMagnet || coinHolder is null) return;
        currentMoveAmount = Maths.Blend(currentMoveAmount, moveTarget, Clock.Delta * ringSpeed);
        coinHolder.TurnAbout(Vector3.UnitZ, DegreesPerFrame);
        for (int i = 0; i < coinsInCircle; i++)
        {
            if (!Holds(coins[i])) continue;
            var (sin, cos) = MathF.SinCos(MathF.Tau / coinsInCircle * i);
            var place = new Vector3(cos, sin, 0) * currentMoveAmount;
            coins[i].Owner.LocalPosition = place;
            coins[i].Position = coinHolder.PointToWorld(place);
        }
    }

    public Vector3 GetRingPos() => coinHolderTran?.Position ?? Nowhere;

    /// <summary>Closes the ring on its centre, where the runner takes its coins like any others. A closing ring stays as it is.</summary>
    public void CollectAllCoins(GameCoinManager coinManager)
    {
        if (collected) return;
        (m_CoinManager, moveTarget, collected, ringSpeed) = (coinManager, 0, true, ClosingRate);
    }

    public void ApplyMagnet(Vector3 playerPosition)
    {
        OnMagnet = true;
        foreach (var coin in coins)
        {
            if (Holds(coin)) coin.MoveTo(coin.Position + Maths.Direction(playerPosition - coin.Position) * (MagnetSpeed * Clock.Delta));
        }
    }

    /// <summary>The coins themselves go back to their pool with the rest of the cell's.</summary>
    public void Release()
    {
        foreach (var coin in coins)
        {
            if (Holds(coin)) coin.Owner.SetParent(GameCoinManager.GetInstance()?.Owner);
        }
        coinHolder?.Destroy();
        (coinHolder, active) = (null, false);
    }

    // A coin that was taken back has left the holder, and may by now be part of another ring.
    private bool Holds(Coin coin) => coinHolder is not null && coin.Owner.Parent == coinHolder;
}
