/*
 * Builds one card per shopping item, with a picture, a description, a progress bar and a scratch
 * card icon. The pieces start without picture or text and are handed to a ShoppingItem on the
 * card, which finds its item by id.
 */
using Pellory.Engine.UI;
using Pellory.Game.Rewards.Shop;

namespace Pellory.Content.Kit;

/// <summary>The shopping list's rows, for every screen that shows them.</summary>
public static class ShoppingRows
{
    /// <summary>Of all four together.</summary>
    public const float Height = MenuShoppingList.ItemCount * Pitch - Gap;

    /// <summary>
    /// Pitch runs from one row's top to the next, 264, so the total height drops the gap after the
    /// last row.
    /// </summary>
    private const float RowHeight = 240, Gap = 24, Pitch = RowHeight + Gap;

    /// <summary>
    /// A tone's index is also its item's id and its place in the column.
    /// </summary>
    private static readonly Tone[] Tiles = [Tone.Blue, Tone.Green, Tone.Pink, Tone.Violet];

    /// <summary>One under another from <paramref name="top"/>. They keep themselves up to date.</summary>
    public static ShoppingItem[] AddShoppingRows(this UIRect parent, float top, float width) =>
        [.. Tiles.Select((tone, id) => Fill(parent.AddCard(At.Top(top + id * Pitch, width, RowHeight)), id, tone))];

    private static ShoppingItem Fill(UIRect card, int id, Tone tone)
    {
        var picture = card.AddSunburst(At.TopLeft(24, 24, 184), tone).AddIcon(At.Fill(6), picture: null, tilt: -6);
        var text = card.AddText(At.Fill(240, 24, 216, 136), "", TextStyle.Body(64).Left);
        // The margins leave 240 - 116 - 36 = 88, the height of a bar.
        var bar = card.AddBar(At.Fill(240, 116, 216, 36), Tone.Blue);
        card.AddIcon(At.Right(24, 168).Moved(0, -4), "scratch-card");
        return card.Add(new ShoppingItem
        {
            id = id,
            ingredientImage = picture,
            descText = text,
            progressBarFill = bar.Fill,
            progressText = bar.Label,
        });
    }
}
