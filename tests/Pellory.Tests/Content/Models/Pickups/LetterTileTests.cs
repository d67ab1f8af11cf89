/*
 * Compares the letters' pictures as Base64 text of their PNG bytes, because strings are equal by
 * content while arrays are by default equal by reference.
 */
using Pellory.Content.Tables;
using Pellory.Engine.Storage;

namespace Pellory.Tests.Content.Models.Pickups;

public sealed class LetterTileTests
{
    [Fact]
    public void Every_letter_of_the_daily_words_has_a_picture_of_its_own() => Playtest.Launch(static game =>
    {
        game.Boot();
        char[] letters = [.. string.Concat(TitleProfile.Create().dailyWords).Distinct()];
        var pictures = letters.Select(letter => Convert.ToBase64String(Assets.Load<Texture>($"Letters/{letter}")!.EncodePng()));
        Assert.Distinct(pictures);
    });
}
