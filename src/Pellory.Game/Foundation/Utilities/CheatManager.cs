using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Shop;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Holds the developers' cheats, each a key and what it does to the player and the run.</summary>
public sealed class CheatManager : Component
{
    /// <summary>One cheat: a kind of change to the game, the key bound to it, and how much.</summary>
    public sealed class Cheat
    {
        /// <summary>What a cheat changes.</summary>
        public enum CheatType
        {
            Coins = 0,
            Gems = 1,
            TimeScale = 2,
            Invincibility = 3,
            InstaDeath = 4,
            Highscore = 5,
            ShoppingItem = 6,
            CoinSprint = 7,
            Speed = 8,
        }

        public Key keyCode { get; set; }

        public CheatType type { get; set; }

        public float value { get; set; }

        public string label => type.ToString();

        /// <summary>The value as a whole count, a half going to the even neighbour.</summary>
        private int WholeValue => (int)MathF.Round(value, MidpointRounding.ToEven);

        public void RunShortcut()
        {
            switch (type)
            {
                case CheatType.Coins: SaveData.Coins += WholeValue; break;
                case CheatType.Gems: SaveData.Gems += WholeValue; break;
                case CheatType.TimeScale: Clock.Scale = value; break;
                case CheatType.Invincibility: TempData.IsInvincible = !TempData.IsInvincible; break;
                case CheatType.InstaDeath: GameManager.Instance.m_GamePlayer.KillPlayer(forceDeath: false); break;
                case CheatType.Highscore: SaveData.BestScore = value; break;
                case CheatType.ShoppingItem: if (!GameLoop.IsPaused) MenuShoppingList.AddShoppingItem(WholeValue); break;
                case CheatType.CoinSprint: TempData.CoinSprint += WholeValue; break;
                case CheatType.Speed: ToggleSpeed(); break;
            }
        }

        private void ToggleSpeed()
        {
            TempData.speedOverride = !TempData.speedOverride;
            if (TempData.speedOverride) TempData.PlayerRunSpeed = value;
        }
    }
}
