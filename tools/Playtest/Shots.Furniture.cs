/*
 * Builds views of the house rooms, and one sheet of the variants' pictures with their names and
 * prices. Furniture works out the list of shots by crossing room, dressing and turn, and a shot's
 * scene is built when its callback runs, by Room or by ThumbnailSheet. Room takes the shell, items
 * and cat from House.Plan() and looks at them through a camera placed where the house cutscene
 * view has it. ThumbnailSheet uses the same plan but lays out flat images on a canvas, so a
 * variant added to the plan joins the sheet without a change here.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Cats;
using Pellory.Content.Tables;
using Pellory.Engine.UI;
using Pellory.Game.Run.Cameras;

namespace Pellory.Playtesting;

// Each room of the house as the house screen sees it, bare and furnished, and a sheet of every variant's thumbnail.
public static partial class Shots
{
    private const float HouseFieldOfView = 100;
    private const float HouseTurn = 50;

    /// <summary>
    /// A room gives nine shots: three turns bare, one each for the first and second slots, three
    /// turns furnished, and one level. Room indices start at 0 but the names count from 1.
    /// </summary>
    private static IEnumerable<Shot> Furniture =>
    [
        .. from room in Enumerable.Range(0, House.Plan().Count)
           from dressing in (IEnumerable<(string Name, int Slot)>)[("bare", -1), ("first", 0), ("second", 1), ("furnished", 2)]
           from turn in dressing.Slot is -1 or 2 ? [-HouseTurn, 0, HouseTurn] : new[] { 0f }
           select new Shot($"furniture-room-{room + 1}-{dressing.Name}-{Turned(turn)}", game => game.Open(() => Room(room, dressing.Slot, turn, pitched: true))),
        .. from room in Enumerable.Range(0, House.Plan().Count)
           select new Shot($"furniture-room-{room + 1}-level", game => game.Open(() => Room(room, 2, 0, pitched: false))),
        new("furniture-thumbnails", game =>
        {
            game.Open(ThumbnailSheet);
            game.Step(2);
        }) { Size = (2000, 1300) },
    ];

    private static string Turned(float turn) => turn switch { < 0 => "left", > 0 => "right", _ => "ahead" };

    /// <param name="slot">Which of the item's slots stands in the room: -1 for none but the starters.</param>
    /// <param name="pitched">False looks level, as the touch camera does once it has reset its tilt.</param>
    private static void Room(int index, int slot, float turn, bool pitched)
    {
        Atmosphere.Current = Atmospheres.Day;
        var plan = House.Plan()[index];
        var house = new SceneObject("House") { Position = House.Origin };
        var holder = new SceneObject(plan.Room.name, house) { Angles = new(0, 90, 0) };
        plan.Shell.Instantiate(holder);
        foreach (var item in plan.Room.items)
        {
            // A starter item sits at data[0] and pushes the slots up by one, so slot 2 is data[3]
            // with a starter and data[2] without. Slot -1 gives the starter, or -1 to leave the
            // item out. An item with too few entries for the slot throws here.
            int variant = slot < 0 ? (item.hasStarterItem ? 0 : -1) : slot + (item.hasStarterItem ? 1 : 0);
            if (variant >= 0) item.data[variant].template!.Instantiate(holder);
        }
        // The cat is not put under the holder, so the room's position is taken as a world
        // position, free of the holder's quarter turn.
        var cat = CatTemplates.Menu("Cat", Coats.Ginger).Instantiate();
        (cat.Position, cat.LocalAngles, cat.LocalScale) = (plan.Room.position, plan.Room.rotation, plan.Room.scale);
        var view = CutsceneCameraTransform.PLQ7_HOUSE;
        var angles = view.CamRotation + new Vector3(0, turn, 0);
        new SceneObject("Camera") { Position = view.CamPosition, Angles = pitched ? angles : angles with { X = 0 } }
            .Add(new Camera { FieldOfView = HouseFieldOfView });
    }

    private static void ThumbnailSheet()
    {
        _ = new ContactSheet(1, 1, 1, 0);
        const int Columns = 10;
        var variants = House.Plan().SelectMany(room => room.Room.items).SelectMany(item => item.data).ToList();
        int rows = (variants.Count + Columns - 1) / Columns;
        // The cell is the smaller of what the height and the width allow: 41 variants need 5 rows,
        // so min(512, 390) gives 390.
        float cell = MathF.Min(2560f / rows, 3900f / Columns), width = cell * Columns;
        var canvas = UICanvas.Create();
        foreach (var (i, variant) in variants.Index())
        {
            // Canvas positions run from the centre with Y upwards. With a cell of 390 the first
            // centre is (-1755, 1085), and later rows go down from there.
            var place = new Vector2((i % Columns + 0.5f) * cell - width / 2, 1280 - (i / Columns + 0.5f) * cell);
            new UIRect("Thumbnail", canvas) { AnchoredPosition = place + new Vector2(0, 0.08f * cell), SizeDelta = new(0.78f * cell) }
                .Add(new Image { Picture = variant.sprite });
            new UIRect("Name", canvas) { AnchoredPosition = place - new Vector2(0, 0.4f * cell) }
                .Add(new Label { Text = $"{variant.name}: {variant.price} {variant.currencyType}", FontSize = 0.062f * cell, Color = Color.Hex(Palette.Ink) });
        }
    }
}
