using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Rewards.Shop;

/// <summary>One row of the shopping list.</summary>
/// <remarks>It redraws itself whenever it appears, so any screen may carry one.</remarks>
public sealed class ShoppingItem : Component
{
    private static readonly Vector3 NotYetTaken = new(0, 1000, 0);

    private float _progress, _total;
    private Vector3 _startPos = NotYetTaken;

    /// <summary>Counted from 0.</summary>
    public required int id { get; init; }

    public required Image ingredientImage { get; init; }

    public required Image progressBarFill { get; init; }

    public required Label progressText { get; init; }

    public required Label descText { get; init; }

    /// <summary>Redraws the rows that a screen carries, each back in its place.</summary>
    public static void UpdateAll(SceneObject screen)
    {
        foreach (var row in screen.FindAllInChildren<ShoppingItem>(includeInactive: true)) row.UpdateValues(resetPosition: true);
    }

    public void UpdateValues(bool resetPosition)
    {
        var picture = ingredientImage.Picture = CharacterManager.GameProfile.shoppingSprites[id];
        (_progress, _total) = (SaveData.GetShoppingItemCurrent(id), SaveData.GetShoppingItemTotal(id));
        descText.Text = $"Collect {_total} {picture.Name}";
        progressBarFill.FillAmount = _progress / _total;
        progressText.Text = $"{_progress}/{_total}";

        if (_startPos == NotYetTaken) _startPos = Owner.LocalPosition;
        if (resetPosition) ResetToStartPos();
    }

    public void ResetToStartPos() => Owner.LocalPosition = _startPos;

    protected override void Activated() => UpdateValues(resetPosition: false);
}
