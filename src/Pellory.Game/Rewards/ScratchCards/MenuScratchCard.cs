using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.ScratchCards;

/// <summary>The cards that wait to be scratched.</summary>
public sealed class MenuScratchCard : StandInMenu;
