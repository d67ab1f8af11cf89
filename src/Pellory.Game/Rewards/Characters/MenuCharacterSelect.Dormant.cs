/*
 * Public entries to the character screen, each of which passes straight on to another member.
 */
namespace Pellory.Game.Rewards.Characters;

public sealed partial class MenuCharacterSelect
{
    public void OnCharacterSelect(int index) => SetCharacter(index);

    public SceneObject? GetCharacter() => _previewedCharacter;

    public void SetBottomPanels() => BottomPanels.Slide(bottomCenterPanelAnimation, bottomPanelAnimation);
}
