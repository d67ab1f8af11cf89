/*
 * Defines the shots of the cats, most of them grids on a ContactSheet. Sheet wraps a fill method
 * in a Shot whose Arrange opens an empty scene, makes the sheet and calls the method, so nothing
 * is built until the shot is played. The fill methods take a spot for each cell and put a Runner
 * or a Sitter on it. PortraitsInRows differs: it is itself the scene that Open builds, and lays
 * out flat pictures.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Cats;
using Pellory.Content.Tables;
using Pellory.Engine.UI;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.Runner;

namespace Pellory.Playtesting;

// Sheets of the cats and the rat: what they wear, how they move, and their effects.
public static partial class Shots
{
    private const int FramesInStrip = 8;
    /// <summary>
    /// The last page is shorter when the clips do not divide evenly: 14 clips would give pages of
    /// 6, 6 and 2 rows.
    /// </summary>
    private const int ClipsOnSheet = 6;
    private const float RunCameraPitch = 25;

    private static IEnumerable<Shot> Cast =>
    [
        Sheet("cats-faces", 4, 2, pitch: 6, CatsFaces, cellPixels: 400),
        Sheet("cats-hats", 10, 8, pitch: 8, CatsInHats, cellPixels: 260, cellSize: 1.2f),
        Sheet("cats-hats-behind", 5, 4, RunCameraPitch, HatsFromBehind, cellPixels: 300, cellSize: 1.4f),
        Sheet("cats-rides", 6, 3, RunCameraPitch, Rides, cellPixels: 300, cellSize: 1.5f),
        Sheet("cats-effects", 10, 3, RunCameraPitch, Effects, cellPixels: 190, cellSize: 2),
        Sheet("cats-idle", FramesInStrip, 3, pitch: 6, IdleStrips, cellPixels: 230),
        new("cats-portraits", game => game.Open(PortraitsInRows)) { Size = (2000, 1000) },
        .. from page in CatClips.All.Chunk(ClipsOnSheet).Index()
           from view in (IEnumerable<(string Name, float Pitch, float Yaw)>)[("behind", RunCameraPitch, 0), ("side", 0, 90)]
           select Sheet($"clips-{view.Name}-{page.Index + 1}", FramesInStrip, page.Item.Length, view.Pitch,
               (game, sheet) => ClipStrips(game, sheet, page.Item, view.Yaw), cellPixels: 240, cellSize: 1.6f),
    ];

    private static Shot Sheet(
        string name, int columns, int rows, float pitch, Action<Playtest, ContactSheet> fill, int cellPixels = 180, float cellSize = 1.1f)
    {
        return new(name, Arrange) { Size = (columns * cellPixels, rows * cellPixels) };

        void Arrange(Playtest game)
        {
            game.Open(() => { });
            fill(game, new(columns, rows, cellSize, pitch));
        }
    }

    // Across the top of a cell, where the cats leave room, as the obstacles' sheet names its cells.
    private static void Caption(UIRect canvas, (int Columns, int Rows) cells, int column, int row, string text)
    {
        // A share of the canvas, measured from its centre with y downwards. Cells are square, so
        // the canvas is Columns / Rows times as wide as it is high. In 8 by 4 cells the first
        // gives (-0.4375, -0.4775), which the next line turns into (-0.875, 0.4775) canvas
        // heights.
        var share = new Vector2((column + 0.5f) / cells.Columns, (row + 0.09f) / cells.Rows) - new Vector2(0.5f);
        new UIRect("Name", canvas) { AnchoredPosition = share * new Vector2((float)cells.Columns / cells.Rows, -1) * UICanvas.Height }
            .Add(new Label { Text = text, FontSize = 260f / cells.Rows, Color = Color.Hex(Palette.Ink) });
    }

    /// <summary>
    /// The cat comes back already raised to its origin height, so callers shift it with += and find
    /// the spot, which also holds the shadow, as its Parent.
    /// </summary>
    private static SceneObject Runner(SceneObject spot, Coat? coat = null, int hat = 0)
    {
        Gear.Shadow.Instantiate(spot);
        var cat = CatTemplates.Runner("Cat", coat ?? Coats.Ginger).Instantiate(spot);
        cat.LocalPosition = new(0, CatRig.OriginHeight, 0);
        cat.Require<AttachmentManager>().SetAttachment(AttachmentType.Hat, hat);
        return cat;
    }

    private static SceneObject Sitter(SceneObject spot, Coat coat, int hat = 0)
    {
        var cat = CatTemplates.Menu("Cat", coat).Instantiate(spot);
        // Scale and lift are both divided by MenuSize, which keeps them in proportion.
        cat.LocalScale = new(CatTemplates.MenuScale / CatTemplates.MenuSize);
        cat.LocalPosition = new(0, -CatTemplates.MenuLift / CatTemplates.MenuSize, 0);
        cat.Require<AttachmentManager>().SetAttachment(AttachmentType.Hat, hat);
        return cat;
    }

    private static void CatsFaces(Playtest game, ContactSheet sheet)
    {
        foreach (var (i, coat) in Coats.All.Index()) Sitter(sheet.Spot(i % 4, i / 4, yaw: 190), coat);
    }

    private static void CatsInHats(Playtest game, ContactSheet sheet)
    {
        foreach (var (row, coat) in Coats.All.Index())
        {
            // Hats count from 1 but columns from 0. The yaw falls from 215 in row 0 to 152 in row
            // 7, so the rows turn from one side of 180 to the other.
            for (int hat = 1; hat <= Hats.Worn.Count(); hat++) Sitter(sheet.Spot(hat - 1, row, yaw: 215 - row * 9), coat, hat);
        }
    }

    private static void HatsFromBehind(Playtest game, ContactSheet sheet)
    {
        for (int i = 0; i < 20; i++)
        {
            // Hats 1 to 10 come twice, the second time with the helmet: i = 13 wears hat 4 in
            // column 3 of row 2. Only the last row is turned.
            var cat = Runner(sheet.Spot(i % 5, i / 5, yaw: i >= 15 ? 50 : 0), Coats.All[i % Coats.All.Count], hat: i % 10 + 1);
            if (i >= 10) WearHelmet(cat);
        }
        game.Wait(0.1f);
    }

    private static void WearHelmet(SceneObject cat)
    {
        var magnet = cat.Require<MagnetController>();
        magnet.Setup(Gear.MagnetHelmet.Instantiate(), cat);
        magnet.ShowMagnetHelmet();
    }

    private static void PortraitsInRows()
    {
        // Made for what its constructor sets up; no picture is placed on it.
        _ = new ContactSheet(1, 1, 1, 0);
        Character[] cats = Cats.Create();
        Picture?[][] rows =
        [
            [.. cats.Select(cat => cat.portrait)],
            [.. cats.Select(cat => cat.fullBodyPortrait)],
            [.. cats.Select(cat => cat.fullBodyPortraitHD)],
            [.. Hats.Create().Skip(1).Select(hat => hat.sprite)],
        ];
        var canvas = UICanvas.Create();
        foreach (var (row, pictures) in rows.Index())
        {
            // A row spans 5120: eight pictures are 640 wide, centred from -2240 to 2240. Four rows
            // 640 apart take 2560, which matches the 2 to 1 shape of the shot's Size.
            float size = 5120f / pictures.Length;
            foreach (var (i, picture) in pictures.Index())
            {
                var place = new Vector2((i + 0.5f) * size - 2560, 960 - row * 640);
                new UIRect("Picture", canvas) { AnchoredPosition = place, SizeDelta = new(size) }.Add(new Image { Picture = picture });
            }
        }
    }
}
