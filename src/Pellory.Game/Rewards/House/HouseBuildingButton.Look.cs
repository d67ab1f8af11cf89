using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Rewards.House;

// How the button looks: lit and pulsing while its item has nothing bought.
public sealed partial class HouseBuildingButton
{
    /// <summary>Each picture's own scale, as it was at the start.</summary>
    private readonly List<Vector2> _imageScales = [];

    /// <summary>A part's look is its base's.</summary>
    public void UpdateButtonSprite()
    {
        var button = this;
        while (button.baseButton is not null) button = button.baseButton;
        button.UpdateLook();
    }

    private void UpdateLook()
    {
        if (_referencedItem is { } item && !showsRoomMenu)
        {
            bool bought = item.hasStarterItem ? item.data.Skip(1).Count(variant => variant.Unlocked) > 0 : item.Unlocked;
            if (bought) showNotifier = false;
        }

        var camera = Camera.Main?.Owner;
        for (int i = 0; i < buttonImages.Length; i++)
        {
            var image = buttonImages[i];
            var picture = image.Owner;
            var (formerPosition, formerRotation) = (picture.Position, picture.Rotation);
            if (!showNotifier) RemoveEffects(picture);

            float scale = showNotifier ? lockedScale : unlockedScale;
            var recorded = i < _imageScales.Count ? _imageScales[i] : Vector2.One;
            image.Picture = showNotifier ? onClickSprite : blankSprite;
            image.Color = showNotifier ? lockedColor : unlockedColor;
            picture.LocalScale = new(recorded * scale, 0);
            if (showNotifier) AddEffects(picture);

            if (camera is null) continue;
            if (moveToCamera)
            {
                picture.Position = camera.Position;
                picture.LookAt(formerPosition);
                picture.Position += picture.Forward * cameraDistance;
            }
            if (showNotifier ? notifierLookAtCamera : lookAtCamera) picture.LookAt(camera.Position);
            else picture.Rotation = formerRotation;
        }
    }

    // One of each, at most, on a picture: the flash rests at the colour that has just been set, the pulse at the locked scale.
    private void AddEffects(SceneObject picture)
    {
        if (enableFlashEffect && picture.Find<UIFlashEffect>() is null)
        {
            picture.Add(new UIFlashEffect { flashColour = flashColor, flashSpeed = flashSpeed });
        }
        if (enablePulseEffect && picture.Find<UIPulseEffect>() is null)
        {
            picture.Add(new UIPulseEffect { sizeMultiplier = sizeMultiplier, pulseSpeed = pulseSpeed, originalSize = new(lockedScale) });
        }
    }

    // Switched off first, so that what they put back happens now, before the new look, and not when they go.
    private static void RemoveEffects(SceneObject picture)
    {
        foreach (var effect in picture.Components.OfType<UIWaveEffect>().ToList())
        {
            effect.IsEnabled = false;
            effect.Destroy();
        }
    }
}
