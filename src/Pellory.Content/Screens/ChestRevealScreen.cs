using Pellory.Content.Kit;
using Pellory.Content.Models.Chests;
using Pellory.Engine.Particles;
using Pellory.Engine.UI;

namespace Pellory.Content.Screens;

/// <summary>The window in which a chest bursts open and its prizes come out one card at a time.</summary>
public static class ChestRevealScreen
{
    /// <summary>The game moves the pieces and the cards in units of this stage, which is scaled up to the canvas.</summary>
    public const float StageScale = 3;

    // Four cards stand 100 apart, so a card is a little narrower than that.
    private const float PieceSize = 256, CardWidth = 92, CardHeight = 128;

    // The game raises a card 175 from where it pops; the row lifts and grows the cards so that they land on the rays.
    private const float CardRowScale = 1.12f, CardLanding = 40, CardRise = 175;

    // The paw-print wallpaper of the chest screen shows through, deepened so that the chest and its prizes stand out.
    private const float WallpaperShade = 0.45f, GlowOpacity = 0.3f, FloorOpacity = 0.55f, ChestFoot = 88;

    public sealed record Parts(
        UIRect Window, Image ChestToOpen, UIRect CardRow, UIRect[] Cards, Image[] Icons, Label[] Texts, Button Continue, UIRect Hint, UIRect Light,
        ParticleSystem Confetti, UIRect[] Holders, Image[][] Pieces, Image[] Smoke, Image Beam, Image Flash, UIRect Container);

    public static Parts Build(UIRect page)
    {
        var window = page.AddGroup("Chest Opening Window").Hidden();
        window.AddWallpaper(Tone.Violet);
        var dim = window.AddDim();
        dim.Color = dim.Color with { A = WallpaperShade };
        var title = window.AddGroup("Title", At.Top(424, UICanvas.Width, 0));
        title.AddCatRibbon("Chest opened!", width: 976);
        var badge = title.AddDisc(At.Centre(200).Moved(-560, 8), Tone.Milk);
        var chestToOpen = badge.AddIcon(At.Fill(16), picture: null);

        var stage = window.AddGroup("Stage", At.Point(720, 1380, 0));
        stage.LocalScale = new(StageScale, StageScale, 1);
        var light = stage.AddGroup("Light").Hidden();
        light.AddRays(At.Centre(560), opacity: 0.7f);
        light.AddSparkles(size: 32, (-150, -120), (140, -150), (-130, 120), (160, 90));

        // A pool of light that the closed chest stands in, so that it never floats on a bare field.
        AddPool(stage, At.Centre(380), GlowOpacity, flatness: 1);
        AddPool(stage, At.Centre(260).Moved(0, ChestFoot), FloorOpacity, flatness: 0.26f);
        var beam = stage.AddImage(At.Bottom(-40, 140, 460).Moved(0, 0), ChestGlows.Beam);
        beam.Rect.Hidden();
        var container = stage.AddGroup("Chest");
        Tone[] tones = [Tone.Blue, Tone.Gold, Tone.Violet];
        ChestModels.Look[] looks = [ChestModels.Free, ChestModels.Standard, ChestModels.Premium];
        string[] names = ["Free Holder", "Coin Holder", "Premium Holder"];
        var holders = new UIRect[3];
        var pieces = new Image[3][];
        for (int kind = 0; kind < 3; kind++)
        {
            holders[kind] = container.AddGroup(names[kind]).Hidden();
            var holder = holders[kind];
            pieces[kind] = [.. ChestPictures.Pieces(looks[kind]).Select(picture => AddPiece(holder, picture))];
        }

        Image[] smoke = [.. Enumerable.Range(0, 2).Select(_ => Faint(stage.AddImage(At.Centre(150), ChestGlows.Puff)))];
        var flash = Faint(stage.AddImage(At.Centre(220), ChestGlows.Flash));

        var cards = new UIRect[4];
        var icons = new Image[4];
        var texts = new Label[4];
        var row = stage.AddGroup("Card Row");
        row.LocalPosition = new(0, CardLanding - CardRise * CardRowScale, 0);
        row.LocalScale = new(CardRowScale, CardRowScale, 1);
        for (int card = 0; card < 4; card++) (cards[card], icons[card], texts[card]) = AddCard(row, card);

        var confetti = window.AddEffect(At.Point(720, 1100, 0), UIEffects.Confetti);
        var tap = window.AddGroup("Tap Area", At.Fill());
        var button = tap.AsButton("Continue");
        var hint = window.AddText(At.Bottom(360, 1200, 120), "Tap to continue", TextStyle.Outlined(72)).Rect;
        hint.Breathing().Hidden();
        return new(window, chestToOpen, row, cards, icons, texts, button, hint, light, confetti, holders, pieces, smoke, beam, flash, container);
    }

    /// <summary>A free chest's two cards land at -150 and 1, so its row moves right to stand under the rays too.</summary>
    public static void CentreRow(UIRect row, bool pair) => row.LocalPosition = row.LocalPosition with { X = pair ? PairShift * CardRowScale : 0 };

    private const float PairShift = 74.5f;

    private static (UIRect Card, Image Icon, Label Text) AddCard(UIRect stage, int index)
    {
        var card = stage.AddCard(At.Centre(CardWidth, CardHeight)).Hidden();
        card.Name = $"Reward Card {index + 1}";
        var tile = card.AddSunburst(At.Top(6, CardWidth - 14, CardWidth - 14), Tone.Gold, radius: 12);
        var icon = tile.AddIcon(At.Fill(8), picture: null);
        // A large prize, such as "+2000", must stay inside its own card.
        var text = card.AddText(At.Bottom(8, CardWidth - 16, 36), "+0", TextStyle.Body(24));
        (text.Wraps, text.ShrinksToFit, text.MinFontSize) = (false, true, 16);
        return (card, icon, text);
    }

    // The ninth piece of a chest without a jewel is empty, and must draw nothing.
    private static Image AddPiece(UIRect holder, Picture? picture)
    {
        var piece = holder.AddImage(At.Centre(PieceSize), picture);
        if (picture is null) piece.Color = Color.White with { A = 0 };
        piece.IgnoresInput = true;
        return piece;
    }

    // The glow is drawn round and squashed afterwards, as a picture is painted afresh for each size that it is shown at.
    private static void AddPool(UIRect stage, Place place, float opacity, float flatness)
    {
        var pool = stage.AddImage(place, ChestGlows.Puff);
        pool.Color = pool.Color with { A = opacity };
        pool.Rect.LocalScale = new(1, flatness, 1);
        pool.IgnoresInput = true;
    }

    private static Image Faint(Image image)
    {
        image.Color = image.Color with { A = 0.4f };
        image.Rect.Hidden();
        image.IgnoresInput = true;
        return image;
    }
}
