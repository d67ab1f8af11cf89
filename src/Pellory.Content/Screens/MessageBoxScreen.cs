using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The dialog: a cat on a small panel, a text, and either one button or two.</summary>
public static class MessageBoxScreen
{
    public static void Build(UIRect layer)
    {
        var (root, cover) = layer.AddScreen("Message Box");
        cover.AddDim();
        var panel = cover.AddPanel(At.Centre(1216, 880));
        panel.SlidesFromBelow();
        panel.AddIcon(At.On(Anchors.Top, 320).Moved(0, -24), "cat", tilt: -6);
        root.Add(new MessageBox
        {
            messageBox = cover,
            mainTextLabel = panel.AddCard(At.Top(160, 1072, 392)).AddText(At.Fill(48, 24, 48, 34), "", TextStyle.Body(64)),
            buttonNo = panel.AddButton(At.BottomLeft(72, 96, 520, 192), "No", Tone.Berry),
            buttonYes = panel.AddButton(At.BottomRight(72, 96, 520, 192), "Yes", Tone.Green),
            buttonOk = panel.AddButton(At.Bottom(96, 640, 192), "OK", Tone.Blue),
        });
    }
}
