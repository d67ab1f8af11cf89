using Pellory.Content.Kit;
using Pellory.Engine.UI;

namespace Pellory.Content.Screens;

/// <summary>The cat's instruction in the sky; and over the road an arrow, a hand that swipes, and the keys that do as well.</summary>
internal sealed class TutorialOverlay
{
    private static readonly Vector2 OverTheRoad = new(0, -80);

    // The slide is taught while the cat is in the air, where an arrow above the road would cover it.
    private static readonly Vector2 BesideTheCat = new(440, -80);

    private static readonly (Vector2 Direction, string Letter, Vector2 Place)[] Swipes =
    [
        (-Vector2.UnitX, "A", OverTheRoad), (Vector2.UnitX, "D", OverTheRoad),
        (Vector2.UnitY, "W", OverTheRoad), (-Vector2.UnitY, "S", BesideTheCat),
    ];

    public TutorialOverlay(UIRect hud)
    {
        Rect = hud.AddGroup("Tutorial").Hidden();
        Portrait = Rect.AddDisc(At.TopLeft(48, 320, 304), Tone.Blue).AddIcon(At.Fill(12, 0, 12, 24), picture: null);
        Text = Rect.AddBubble(At.TopRight(48, 352, 944, 248), "", BubbleTail.Left).Label;
        Text.FontSize = 80;

        var stage = Rect.AddGroup("Swipe", At.Centre(0));
        stage.AnchoredPosition = OverTheRoad;
        Arrow = stage.AddImage(At.Centre(560), Pictures.Named("swipe"));
        foreach (var (direction, letter, place) in Swipes) AddHint(stage, direction, letter, place);
    }

    public UIRect Rect { get; }

    public Image Portrait { get; }

    public Label Text { get; }

    public Image Arrow { get; }

    private void AddHint(UIRect stage, Vector2 direction, string letter, Vector2 place)
    {
        var hint = Rect.AddGroup("Hint").Hidden();
        var hand = hint.AddIcon(At.Centre(288), "hand", tilt: -16);
        var keys = hint.AddPlate(At.Bottom(72, 720, 184));
        keys.AddLine(At.Left(56, 300, 96).Moved(0, -4), "or press", TextStyle.Outlined(56));
        keys.AddKeyCap(At.Right(216, 132).Moved(0, -2), direction);
        keys.AddKeyCap(At.Right(68, 132).Moved(0, -2), letter);

        // The fingertip, not the middle of the hand, follows the arrow.
        var middle = place + new Vector2(88, -128);
        Rect.Add(new SwipeHint { Arrow = Arrow.Owner, Direction = direction, Hint = hint, Hand = hand, Middle = middle, Stage = stage, Place = place });
    }
}
