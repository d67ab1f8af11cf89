using Pellory.Content.Models;
using Pellory.Content.Models.Obstacles;
using Pellory.Content.Models.Pickups;
using Pellory.Content.Models.Traffic;
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;

namespace Pellory.Playtesting;

// Sheets of the things on the track, each over its name.
public static partial class Shots
{
    private static readonly Color Backdrop = Color.Hex(0xC9CAF2);

    private static IEnumerable<Shot> Props =>
    [
        new("pickups", game => game.Open(PickupSheet)) { Size = (1600, 1000) },
        new("obstacles", game => game.Open(ObstacleSheet)) { Size = (2200, 1600) },
        new("traffic", game => game.Open(TrafficSheet)) { Size = (1600, 800) },
    ];

    // The lorry, its load, the walkers and their shadow, and the crossing car, which no run shows.
    private static void TrafficSheet()
    {
        Template[] all = [TrafficTemplates.Dumper, TrafficTemplates.Car, .. TrafficTemplates.TrashItems, .. TrafficTemplates.Pedestrians, TrafficTemplates.Shadow];
        Sheet(all, columns: 4, cellHeight: 5, pitch: 16, (template, item) =>
        {
            // The walkers face the runner, so they are turned round to show their faces too.
            item.LocalAngles = new(0, TrafficTemplates.Pedestrians.Contains(template) ? -30 : 150, 0);
            // Thrown trash is drawn five times its own size, as the lorry throws it.
            if (TrafficTemplates.TrashItems.Contains(template)) item.LocalScale = new(5);
        });
    }

    private static void PickupSheet()
    {
        LetterTile.DefineLetters();
        LetterTile.Material.MainTexture = Assets.Load<Texture>("Letters/P");
        Template[] all =
        [
            PickupTemplates.Coin, PickupTemplates.SpecialCoin, PickupTemplates.Magnet, PickupTemplates.ScoreMultiplier,
            PickupTemplates.DoubleJump, PickupTemplates.Invincibility, PickupTemplates.RainbowRoad, PickupTemplates.MonthlyCollectable,
            PickupTemplates.MysteryBox, PickupTemplates.ChestCollectable, PickupTemplates.ChallengeToken, LetterTile.Template,
            .. PickupTemplates.ShoppingItems,
        ];
        Sheet(all, columns: 6, cellHeight: 1.7f, pitch: 12, (template, item) =>
        {
            if (template == PickupTemplates.Coin || template == PickupTemplates.SpecialCoin) item.LocalPosition = new(0, 0.5f, 0);
            if (template != LetterTile.Template) return;
            (item.LocalPosition, item.LocalAngles, item.LocalScale) = (Vector3.UnitY, new(0, 180, 0), new(0.7f));
        });
    }

    // Long ones are turned aside and shrunk to fit, and those wider than two lanes are shrunk.
    private static void ObstacleSheet()
    {
        var kinds = Enum.GetValues<PLObstacleType>().ToDictionary(ObstacleTemplates.For);
        Sheet([.. kinds.Keys], columns: 6, cellHeight: 3.8f, pitch: 16, (template, item) =>
        {
            var size = ObstacleShapes.Of(kinds[template]).Size;
            if (size.X > 3) item.LocalScale = new(0.85f);
            if (size.Z <= 2) return;
            item.LocalAngles = new(0, 32, 0);
            item.LocalScale = new(MathF.Min(MathF.Min(1, 6.5f / (size.Z + 2 * size.Y)), 5 / size.Z));
            item.LocalPosition = new(0, 0.75f, 0);
        });
    }

    // The camera is so far off that all cells are seen from the same side. A strip below the last row holds its names.
    private static void Sheet(IReadOnlyList<Template> all, int columns, float cellHeight, float pitch, Action<Template, SceneObject> pose)
    {
        const float Distance = 100;
        Atmosphere.Current = Atmospheres.Day with
        {
            Zenith = Backdrop,
            MidSky = Backdrop,
            Horizon = Backdrop,
            Overlay = null,
            FogStart = 2 * Distance,
            FogEnd = 3 * Distance,
        };
        const float NameStrip = 0.15f;
        var cells = new Vector2(columns, (all.Count + columns - 1) / columns + NameStrip);
        float height = cells.Y * cellHeight;
        var view = Rotations.FromAngles(pitch, 0, 0);
        new SceneObject("Camera") { Position = Vector3.Transform(-Vector3.UnitZ * Distance, view), Rotation = view }
            .Add(new Camera { Near = Distance / 2, FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(height / 2 / Distance)) });
        TempData.PlayerPosition = -Vector3.UnitZ * Distance;
        var canvas = UICanvas.Create();
        foreach (var (i, template) in all.Index())
        {
            var share = new Vector2(i % columns + 0.5f, i / columns + 0.78f) / cells;
            var foot = (share - new Vector2(0.5f)) * new Vector2(Display.Size.X / Display.Size.Y, -1);
            var spot = new SceneObject("Spot") { Position = Vector3.Transform(new Vector3(foot * height, 0), view) };
            pose(template, template.Instantiate(spot));
            new UIRect("Name", canvas) { AnchoredPosition = (foot - new Vector2(0, 0.17f / cells.Y)) * UICanvas.Height }
                .Add(new Label { Text = template.Name, FontSize = 160 / cells.Y + 6, Color = Color.Hex(Palette.Ink) });
        }
    }
}
