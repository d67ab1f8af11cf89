using System.Globalization;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Consent;

namespace Pellory.Playtesting;

// The way back to the main menu, by the back key and the buttons that close or leave a screen, within a bounded number of inputs.
internal sealed partial class SoakPlayer
{
    private const int MostInputsHome = 40;
    private const int FramesAfterEach = 30;

    private static readonly string[] WaysOut = ["Close", "Back", "Home", "No thanks", "OK", "Continue"];

    private static bool IsHome => Stage.SceneName == "main" && MenuManager.instance.Exists() && MenuManager.Top == MenuManager.MenuMain
        && MenuManager.MenuMain.Active && !MessageBox.IsShowingDialog();

    private static string TopScreen => MenuManager.instance.Exists() ? MenuManager.Top?.ToString() ?? "no screen" : "no menus";

    // A new player answers the age gate, reads the story and finishes the first run, which has no way home, before any menu is
    // theirs to go back to.
    private static bool IsPastTheGate => ConsentForm.HasPickedAge && StoryMode.Complete && !StoryMode.IsShowing && SaveData.TutorialCompleted;

    // Home in a run asks whether to leave it.
    private void ConfirmLeaving()
    {
        game.Step(FramesAfterEach);
        if (!MessageBox.IsShowingDialog() || !game.CanTap("Yes")) return;
        Input("tap \"Yes\"");
        game.Tap("Yes");
    }

    private void ReturnHome()
    {
        if (GameLoop.QuitRequested || !IsPastTheGate) return;
        Note("back to the main menu");
        string? unchanged = null;
        bool backed = false;
        for (int inputs = 0; inputs < MostInputsHome; inputs++)
        {
            if (IsHome) return;

            // A button that is within reach can still be held by a pop-up over its screen, which the back key closes: so where
            // a tap has changed nothing that can be seen, the back key takes turns with the taps.
            string reads = $"{TopScreen} {string.Join(" | ", Playtest.ButtonsWithinReach().Select(found => found.Button.Name))}";
            bool backs = reads == unchanged && !backed;
            unchanged = reads;
            backed = backs;
            if (!backs && WaysOut.FirstOrDefault(game.CanTap) is { } wayOut)
            {
                Input($"tap \"{wayOut}\"");
                game.Tap(wayOut);
                if (wayOut == "Home") ConfirmLeaving();
            }
            else
            {
                Back();
            }
            game.Step(FramesAfterEach);
        }
        if (!IsHome)
        {
            throw new PlaytestException(string.Create(CultureInfo.InvariantCulture,
                $"The main menu was not reached within {MostInputsHome} inputs. On top: {TopScreen}. The screen reads: {string.Join(" | ", game.VisibleTexts)}. "
                + $"Within reach: {string.Join(" | ", Playtest.ButtonsWithinReach().Select(found => found.Button.Name))}"));
        }
    }
}
