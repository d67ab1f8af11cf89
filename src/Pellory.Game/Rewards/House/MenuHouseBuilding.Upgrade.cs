using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Rewards.House;

public sealed partial class MenuHouseBuilding
{
    /// <summary>One slot of the house screen, which shows one variant of the chosen item.</summary>
    public sealed class Upgrade
    {
        public required Label title { get; init; }

        public required Button button { get; init; }

        public required Image background { get; init; }

        /// <summary>The variant's picture, laid out as its item says.</summary>
        public required Image image { get; init; }

        public required Label price { get; init; }

        public required Image checkMark { get; init; }

        public required Image currency { get; init; }

        /// <summary>The slot pulses while chosen.</summary>
        public UIPulseEffect PulseEffect => field ??= button.Owner.Require<UIPulseEffect>();

        public SceneObject transform => button.Owner;
    }
}
