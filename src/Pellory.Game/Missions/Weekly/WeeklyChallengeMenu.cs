using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Missions.Weekly;

/// <summary>The coins of the week, and their rewards.</summary>
public sealed partial class WeeklyChallengeMenu : StandInMenu
{
    private const string TutorialKey = "Weekly Challenge Menu: Tutorial Complete";

    public static bool TutorialCompleted { get => SaveData.GetBoolSecure(TutorialKey); set => SaveData.SetBoolSecure(TutorialKey, value); }

    public void CheckRollover() { }

    public void GetTimeRemaining(Label label) => label.Text = "Reset";
}
