/*
 * Follows a new player through the story pages, the choice of a cat and the first run.
 * StartAtStory brings the game to the first page, and the pages themselves are taken from the
 * StoryMode object on the stage. One Installation launched three times shows that the story
 * returns until Choose has been tapped, and the last test paints each page to look for gaps.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Rewards.Characters;
using SkiaSharp;

namespace Pellory.Tests.Game.Menus.Screens;

public sealed class StoryModeTests
{
    [Fact]
    public void A_new_player_reads_the_story_takes_the_friend_and_runs() => Playtest.Launch(static game =>
    {
        game.StartAtStory();
        var pages = Stage.Find<StoryMode>()!.stories;
        for (int page = 0; page < pages.Length; page++)
        {
            // The first page is already up; each later one comes 5 seconds after the one before,
            // and only its own text may be seen.
            if (page > 0) Assert.Equal(5, game.TurnStoryPage(), 0.1);
            Assert.Equal([pages[page]], pages.Where(each => game.Sees(each.text)));
        }

        game.Tap("Next");
        Assert.True(game.Sees("Play as me or my friend?"));
        game.Tap("Vizozuz");
        game.Tap("Choose");
        game.WaitForText("Let's Run!");
        game.Settle();
        Assert.Equal(["Vizozuz"], CharacterManager.Characters.Where(cat => cat.Unlocked).Select(cat => cat.ID));
        Assert.Equal("Vizozuz", CharacterManager.CurrentCharacter.ID);
        Assert.Equal(["Story_Begun", "Story_Complete"], game.AnalyticsEvents.Where(name => name.StartsWith("Story_")));

        string[] buttons =
            ["Settings", "Missions", "Spin", "Games", "Weekly", "Shields", "Shop", "Home", "Chests", "Cats", "House", "Challenges"];
        // Of the twelve buttons, a new player can reach just these two before the first run.
        Assert.Equal(["Home", "House"], buttons.Where(game.CanTap));

        game.TapToPlay();
        Assert.False(game.Sees("Let's Run!") || game.CanTap("Home"));
    });

    [Fact]
    public void The_story_comes_again_until_a_cat_has_been_chosen()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.StartAtStory();
            // Skipping is not choosing, so the next launch starts with the story again.
            game.Tap("Skip");
            game.Quit();
        });
        device.Launch(static game =>
        {
            game.StartAtStory();
            game.Tap("Next");
            game.Tap("Skip");
            // Longer than the 5 seconds a page takes, so a page still turning by itself would have
            // replaced the question by now.
            game.Wait(6);
            Assert.True(game.Sees("Play as me or my friend?"));
            Assert.False(game.CanTap("Next"));
            // No cat was tapped first, so the choice falls on the one at index 0, as the third
            // launch reads back.
            game.Tap("Choose");
            game.Quit();
        });
        device.Launch(static game =>
        {
            game.BootToMain();
            game.WaitForText("Let's Run!");
            Assert.Equal((false, 0), (StoryMode.IsShowing, SaveData.CurrentCharacter));
        });
    }

    [Fact]
    public void Every_page_is_painted_from_edge_to_edge() => Playtest.Launch(static game =>
    {
        game.StartAtStory();
        foreach (var page in Stage.Find<StoryMode>()!.stories)
        {
            using var bitmap = new SKBitmap(90, 160);
            using var canvas = new SKCanvas(bitmap);
            page.sprite.Draw(canvas, SKRect.Create(90, 160), Color.White);
            // An alpha under 128, about half of the full 255, counts as a gap, so slightly soft
            // edges pass.
            Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Alpha < 128);
        }
    });
}
