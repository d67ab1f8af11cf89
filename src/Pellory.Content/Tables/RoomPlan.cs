using Pellory.Game.Rewards.House;

namespace Pellory.Content.Tables;

/// <summary>A room with what the house screen needs besides its records.</summary>
/// <param name="Shell">Walls, floor and what never changes.</param>
/// <param name="Door">Where the door button floats.</param>
public sealed record RoomPlan(HouseBuilding.Room Room, Template Shell, Vector3 Door, IReadOnlyList<ButtonPlan> Buttons);
