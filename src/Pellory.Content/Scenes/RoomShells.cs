using Pellory.Game.Rewards.House;

namespace Pellory.Content.Scenes;

/// <summary>Shows the walls and floor of the room whose furniture stands, whether or not its buttons show.</summary>
public sealed class RoomShells : Component
{
    private string? _shown;

    public required HouseBuilding House { get; init; }

    /// <summary>One for each room, in the house's order.</summary>
    public required SceneObject[] Shells { get; init; }

    // The furniture's holder takes the name of the room it furnishes.
    protected override void LateTick()
    {
        var name = House.RoomHolder?.Name;
        if (ReferenceEquals(name, _shown)) return;
        _shown = name;
        for (int i = 0; i < Shells.Length; i++) Shells[i].Active = House.rooms[i].name == name;
    }
}
