using Pellory.Content.Models;
using Pellory.Content.Models.Cats;
using Pellory.Content.Models.Effects;
using Pellory.Content.Models.Rat;
using Pellory.Content.Tables;
using Pellory.Engine.Animation;
using Pellory.Engine.Particles;
using Pellory.Engine.UI;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.Runner;

namespace Pellory.Playtesting;

// Sheets of the cats and the rat: what they wear, how they move, and their effects.
public static partial class Shots
{
    private const int FramesInStrip = 8;
    private const int ClipsOnSheet = 6;
    private const float RunCameraPitch = 25;

    private static IEnumerable<Shot> Cast =>
    [
        Sheet("cats-faces", 4, 2, pitch: 6, CatsFaces, cellPixels: 400),
        Sheet("cats-hats", 10, 8, pitch: 8, CatsInHats, cellPixels: 260, cellSize: 1.2f),
        Sheet("cats-hats-behind", 5, 4, RunCameraPitch, HatsFromBehind, cellPixels: 300),
        Sheet("cats-rides", 6, 3, RunCameraPitch, Rides, cellPixels: 300, cellSize: 1.5f),
        Sheet("cats-effects", 10, 3, RunCameraPitch, Effects, cellPixels: 190, cellSize: 2),
        Sheet("cats-idle", FramesInStrip, 3, pitch: 6, IdleStrips, cellPixels: 230),
        new("cats-portraits", game => game.Open(PortraitsInRows)) { Size = (2000, 1000) },
        .. from page in CatClips.All.Chunk(ClipsOnSheet).Index()
           from view in (IEnumerable<(string Name, float Pitch, float Yaw)>)[("behind", RunCameraPitch, 0), ("side", 0, 90)]
           select Sheet($"clips-{view.Name}-{page.Index + 1}", FramesInStrip, page.Item.Length, view.Pitch,
               (game, sheet) => ClipStrips(game, sheet, page.Item, view.Yaw), cellPixels: 220, cellSize: 1.3f),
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
        cat.LocalScale = new(CatTemplates.MenuScale / CatTemplates.MenuSize);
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
            for (int hat = 1; hat <= Hats.Worn.Count(); hat++) Sitter(sheet.Spot(hat - 1, row, yaw: 215 - row * 9), coat, hat);
        }
    }

    private static void HatsFromBehind(Playtest game, ContactSheet sheet)
    {
        for (int i = 0; i < 20; i++)
        {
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

    private static void ClipStrips(Playtest game, ContactSheet sheet, Clip[] clips, float yaw)
    {
        foreach (var (row, clip) in clips.Index())
        {
            for (int frame = 0; frame < FramesInStrip; frame++)
            {
                var cat = Runner(sheet.Spot(frame, row, yaw));
                if (clip.Name == "NewBasket") RideBasket(cat);
                PlayTo(cat, clip.Name, frame / (FramesInStrip - 0.9f));
            }
        }
        game.Wait(1);
    }

    private static void IdleStrips(Playtest game, ContactSheet sheet)
    {
        const int Frames = 3 * FramesInStrip;
        for (int i = 0; i < Frames; i++)
        {
            PlayTo(Sitter(sheet.Spot(i % FramesInStrip, i / FramesInStrip, yaw: 180), Coats.Ginger), "Idle", (i + 0.5f) / Frames);
        }
        game.Wait(1);
    }

    // At the speed that reaches that share of the clip in one second.
    private static void PlayTo(SceneObject model, string clip, float share)
    {
        var player = model.Require<ClipPlayer>();
        player.Play(clip);
        player.Rewind(clip);
        player.SetSpeed(clip, share * player.StateOf(clip)!.Clip.Length);
    }

    private static void RideBasket(SceneObject cat)
    {
        cat.Require<ClipPlayer>().Play("NewBasket");
        Gear.Basket.Instantiate(cat).LocalPosition = new(0, -0.43f, -0.084f);
    }

    private static void Rides(Playtest game, ContactSheet sheet)
    {
        foreach (var (i, clip) in (IEnumerable<(int, string)>)[(0, "Fly"), (1, "Left"), (2, "Right"), (3, "Up"), (4, "Fly"), (5, "Fly")])
        {
            var cat = Runner(sheet.Spot(i, 0, yaw: Math.Max(i - 3, 0) * 75), Coats.All[i], hat: 2 * i);
            foreach (var child in cat.Children) child.Active = child.Name == "Plane";
            if (i == 2) WearHelmet(cat);
            PlayTo(cat.Child("Plane")!, clip, 0.3f);
        }
        for (int i = 0; i < 3; i++) RideBasket(Runner(sheet.Spot(i, 1, yaw: i * 75), Coats.All[i]));
        for (int i = 3; i < 6; i++)
        {
            var cat = Runner(sheet.Spot(i, 1), Coats.All[i]);
            RunEffects.Shield(cat.Parent, () => cat).Play();
        }
        for (int i = 0; i < 6; i++)
        {
            var spot = sheet.Spot(i, 2, yaw: i == 2 ? 150 : 0);
            RatTemplates.Shadow.Instantiate(spot);
            var rat = RatTemplates.Rat.Instantiate(spot);
            (rat.LocalPosition, rat.LocalScale) = (new(0, 0.1f, 0), new(0.11f));
            RatTemplates.Rewards(rat)[i % 2].Active = true;
            PlayTo(rat, i < 3 ? "Walk" : "Die", i % 3 * 0.35f + 0.2f);
        }
        game.Wait(1);
    }

    // Each effect at three ages.
    private static void Effects(Playtest game, ContactSheet sheet)
    {
        Func<SceneObject, ParticleSystem[]>[] effects =
        [
            cat => [RunEffects.Sparkle(cat)], cat => [RunEffects.CloudBlast(cat)], cat => [RunEffects.CoinGlints(cat)],
            cat => [RunEffects.Hearts(cat)], cat => [RunEffects.CardGain(cat)], cat => [RunEffects.FeetCloud(cat)],
            cat => [RunEffects.Smoke(cat)], RunEffects.Splash, RunEffects.Swim, cat => [RunEffects.RatCloud(cat)],
        ];
        for (int row = 2; row >= 0; row--)
        {
            foreach (var (column, effect) in effects.Index())
            {
                foreach (var system in effect(Runner(sheet.Spot(column, row)))) system.Play();
            }
            game.Wait(row == 0 ? 0.08f : 0.16f);
        }
    }

    private static void PortraitsInRows()
    {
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
            float size = 5120f / pictures.Length;
            foreach (var (i, picture) in pictures.Index())
            {
                var place = new Vector2((i + 0.5f) * size - 2560, 960 - row * 640);
                new UIRect("Picture", canvas) { AnchoredPosition = place, SizeDelta = new(size) }.Add(new Image { Picture = picture });
            }
        }
    }
}
