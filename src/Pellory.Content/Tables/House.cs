using Pellory.Content.Models.House;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.House;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Tables;

/// <summary>The rooms of the house with their furniture, prices and item buttons.</summary>
/// <remarks>
/// Places are in the room holder's space, which the house turns 90 degrees about y: its -z runs along the world's -x, away
/// from the camera, and its +x is on the left of the screen. A room's cat is placed in world space, at the menu's own scale.
/// </remarks>
public static class House
{
    /// <summary>Where the house's own object stands in the world; everything below is in its holder's space, turned 90 degrees about y.</summary>
    public static Vector3 Origin { get; } = new(-3, 0, -30);

    /// <summary>The menu's cat is this size at its scale of 12; in the house it is a little larger, so that it reads among the furniture.</summary>
    private const float CatScale = 20;

    // The menu's cat has its paws this far above its origin, for each unit of scale.
    private const float PawLift = 0.2f / 12;

    private static readonly Vector3 Door = V(1.15 - RoomShell.HalfWidth, 1.7, RoomShell.DoorAt + 0.9);

    private static readonly IReadOnlyList<RoomLook> Looks =
    [
        new("Living Room", 0, V(-2.3, 0, 3.8),
            new(0xFFC79A, 0xF2856B, RoomShell.Floor.Planks, 0xE8A066, 0xD98E55, 0xFF6B8A, 0x3D9BFF, 0x45CFFF),
        [
            new("Table", false, V(0, 1.2, 4.55), V(3.6, 2, 2), LivingRoom.Table,
                [new("Little Table", 0), new("Tea Table", 450), new("Grand Table", 1200)], V(0, 0, 4.4), 180),
            new("Sofa", true, V(0, 3.6, 1.3), V(5.4, 2.6, 2.4), LivingRoom.Sofa,
                [new("Old Sofa", 0), new("Plump Sofa", 600), new("Button Sofa", 1500), new("Cloud Sofa", 15, RewardType.Gems)], V(0, 0, 1.3), 180),
            new("Armchair", false, V(3.85, 2.1, 5.2), V(2.8, 3.4, 2.6), LivingRoom.Armchair,
                [new("Comfy Chair", 400), new("Wing Chair", 900), new("Egg Chair", 2200)], V(3.6, 0, 4.6), 125),
            new("Rug", false, V(1.45, 0.2, 5.45), V(7, 0.3, 4.6), LivingRoom.Rug,
                [new("Round Rug", 250), new("Striped Rug", 600), new("Fish Rug", 1400)], V(0.2, 0, 4.8), 180),
            new("Lamp", false, V(3.35, 4.1, 0.9), V(5.4, 6, 1.2), LivingRoom.Lamp,
                [new("Floor Lamp", 300), new("Mushroom Lamp", 750), new("Arc Lamp", 1800, Yaw: 0)], V(5, 0, 1.6), 180),
            new("Cat Tree", false, V(-3.15, 3, 1.35), V(3.2, 6.2, 2.4), LivingRoom.CatTree,
                [new("Scratch Post", 350), new("Cat Tower", 1100), new("Cat Castle", 10, RewardType.Gems)], V(-4.4, 0, 2.2), 197),
        ]),
        new("Kitchen", 4, V(-0.9, 0, 5.9),
            new(0xB8EBDD, 0x5CC8B4, RoomShell.Floor.Tiles, 0xFFF6E3, 0xF2A0B0, 0xFFD045, 0xF2604F, 0xFF9DB0),
        [
            new("Stove", true, V(-0.45, 3.8, 1.25), V(3.8, 4, 2.2), Kitchen.Stove,
                [new("Old Stove", 0), new("Cream Cooker", 700), new("Red Range", 1600), new("Copper Range", 3000)], V(-0.8, 0, 1.3), 180),
            new("Fridge", false, V(-3.5, 3.3, 0.95), V(3.4, 5.8, 2.2), Kitchen.Fridge,
                [new("Mini Fridge", 500), new("Retro Fridge", 1300), new("Double Fridge", 2800)], V(-4.6, 0, 1.3), 180),
            new("Dining Table", false, V(3.25, 2.2, 5.25), V(5.4, 3.4, 3), Kitchen.DiningTable,
                [new("Square Table", 600), new("Round Table", 1400), new("Farm Table", 2600)], V(1.9, 0, 4.6), 0),
            new("Cupboard", false, V(5.4, 3.6, 2.95), V(3.6, 5.2, 1.8), Kitchen.Cupboard,
                [new("Jar Shelf", 450), new("Dresser", 1200), new("Glass Cabinet", 12, RewardType.Gems)], V(5.45, 0, 2.4), 90),
            new("Food Bowl", false, V(-2.95, 1, 6.1), V(2.8, 0.8, 1.8), Kitchen.FoodBowl,
                [new("Tin Bowl", 200), new("Twin Bowls", 500), new("Fish Feast", 1000)], V(-2.6, 0, 5.5), 200),
        ]),
        new("Bedroom", 4, V(-0.7, 0, 5.6),
            new(0xD9C8FF, 0x9F8AE6, RoomShell.Floor.Carpet, 0xF2D9FF, 0xB9A3F5, 0xFFB3C1, 0xFFD045, 0xFFC79A),
        [
            new("Bed", true, V(1.15, 2.6, 2.5), V(4.6, 4.4, 6.4), Bedroom.Bed,
                [new("Cardboard Box", 0, At: V(2.7, 0, 1.8)), new("Cosy Bed", 1200), new("Canopy Bed", 2800), new("Royal Bed", 25, RewardType.Gems)], V(2.7, 0, 3.5), 180),
            new("Wardrobe", false, V(-5.45, 4.1, 2.3), V(4.2, 6.5, 1.8), Bedroom.Wardrobe,
                [new("Pine Wardrobe", 900), new("Painted Wardrobe", 2000), new("Grand Wardrobe", 3800)], V(-4.2, 0, 1.05), 180),
            new("Nightstand", false, V(-5.6, 2.9, 6.05), V(2.4, 3.2, 1.6), Bedroom.Nightstand,
                [new("Bedside Table", 400), new("Drawers", 1000), new("Clock Table", 1800)], V(-5.4, 0, 6.3), -90),
            new("Cat Bed", false, V(-3.65, 0.25, 4.9), V(2.6, 1.8, 2.6), Bedroom.CatBed,
                [new("Wicker Basket", 500), new("Donut Bed", 1100), new("Igloo Bed", 2400)], V(-3.6, 0, 4), 150),
            new("Plant", false, V(-1.05, 3.6, 0.8), V(2.4, 4.2, 2.4), Bedroom.Plant,
                [new("Potted Fern", 300), new("Cactus", 700), new("Lemon Tree", 1600)], V(-1.05, 0, 1.6), 180),
        ]),
    ];

    // Models, templates and pictures are made once and shared; only the records are fresh on every call.
    private static readonly Lazy<IReadOnlyList<Built>> Catalogue = new(() => [.. Looks.Select(Build)]);

    /// <summary>Fresh records on every call, since rooms and items keep the state of one house.</summary>
    public static IReadOnlyList<RoomPlan> Plan() => [.. Catalogue.Value.Select(Fresh)];

    /// <summary>Turns a place in the room holder's space into the world's.</summary>
    public static Vector3 InWorld(Vector3 inHolder) => Origin + V(inHolder.Z, inHolder.Y, -inHolder.X);

    private static Built Build(RoomLook look) => new(look, RoomShell.Of(look.Name, look.Style), [.. look.Pieces.Select(BuildPiece)]);

    private static (HouseBuilding.ItemData Variant, Template Template, Picture Picture)[] BuildPiece(Piece piece) =>
    [
        .. piece.Variants.Select((variant, i) =>
        {
            var model = piece.Model(i);
            var data = new HouseBuilding.ItemData { name = variant.Name, currencyType = variant.Currency, price = variant.Price };
            var at = variant.At ?? piece.At;
            return (data, Furniture.Placed(variant.Name, model, at, variant.Yaw ?? piece.Yaw), Furniture.Thumbnail(variant.Name, model, piece.Size));
        }),
    ];

    private static RoomPlan Fresh(Built built)
    {
        var look = built.Look;
        var room = new HouseBuilding.Room
        {
            name = look.Name,
            unlocksRequired = look.UnlocksRequired,
            position = InWorld(look.Cat) - V(0, PawLift * CatScale, 0),
            rotation = V(0, 90, 0),
            scale = V(CatScale),
        };
        foreach (var (piece, variants) in look.Pieces.Zip(built.Variants))
        {
            var item = new HouseBuilding.Item { name = piece.Name, roomName = look.Name, hasStarterItem = piece.HasStarter };
            item.data.AddRange(variants.Select(built => new HouseBuilding.ItemData
            {
                name = built.Variant.name,
                roomName = look.Name,
                currencyType = built.Variant.currencyType,
                price = built.Variant.price,
                sprite = built.Picture,
                template = built.Template,
                unlocked = false,
            }));
            room.items.Add(item);
        }
        return new(room, built.Shell, Door, [.. look.Pieces.Select(piece => new ButtonPlan(piece.Name, piece.Name, piece.Button))]);
    }

    private sealed record Variant(string Name, int Price, RewardType Currency = RewardType.Coins, Vector3? At = null, float? Yaw = null);

    /// <param name="Button">A point by it that the button is seen over: the button floats on the line from the house camera to it.</param>
    /// <param name="Size">Roughly the box it fills, to frame its thumbnails.</param>
    /// <param name="Model">A variant's model by its index, the starter first where there is one.</param>
    private sealed record Piece(string Name, bool HasStarter, Vector3 Button, Vector3 Size, Func<int, Model> Model, Variant[] Variants, Vector3 At, float Yaw);

    /// <param name="Cat">Where the menu's cat sits, in the holder's space.</param>
    private sealed record RoomLook(string Name, int UnlocksRequired, Vector3 Cat, RoomShell.Style Style, Piece[] Pieces);

    private sealed record Built(RoomLook Look, Template Shell, (HouseBuilding.ItemData Variant, Template Template, Picture Picture)[][] Variants);
}
