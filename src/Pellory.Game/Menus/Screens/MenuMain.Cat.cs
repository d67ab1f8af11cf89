using Pellory.Engine.Animation;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Menus.Screens;

// The model of the player's cat, which other screens borrow.
public sealed partial class MenuMain
{
    /// <summary>The clip of the cat at rest in the menus.</summary>
    public const string IdleClip = "Idle";

    private const float CharacterScale = 12;

    private static readonly Vector3 CharacterSpot = new(-3, 0.5f, 0), CharacterAngles = new(0, 90, 0);

    public SceneObject? previewedCharacter { get; private set; }

    /// <summary>While set, the model is used again. Clear it to have the next one made afresh.</summary>
    public bool createdCharacter { get; set; }

    public void CreateCharacterModels()
    {
        if (createdCharacter)
        {
            SetCharacterPosition();
            return;
        }
        DestroyCharacter();
        var cat = CharacterManager.CurrentCharacter;
        var model = previewedCharacter = cat.characterMainMenu.Instantiate();
        CharacterManager.Instance.ApplyAttachments(cat, model.Require<AttachmentManager>(), inMenu: false);
        model.Require<ClipPlayer>().Play(IdleClip);
        SetCharacterPosition();
        model.LocalScale = CharacterManager.GameProfile.mainMenuCharacterScale * RemoteConfiguration.characterScale;
        createdCharacter = true;
    }

    public void SetCharacterPosition()
    {
        if (previewedCharacter is not { } model) return;
        (model.Position, model.LocalAngles, model.LocalScale) = (CharacterSpot, CharacterAngles, new(CharacterScale));
    }

    public void DestroyCharacter()
    {
        previewedCharacter?.Destroy();
        (previewedCharacter, createdCharacter) = (null, false);
    }
}
