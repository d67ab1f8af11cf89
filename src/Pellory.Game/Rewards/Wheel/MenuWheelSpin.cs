using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Rewards.Wheel;

/// <summary>The prize wheel.</summary>
public sealed class MenuWheelSpin : StandInMenu;
