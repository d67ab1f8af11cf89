/*
 * Builds the daily word's tab from top to bottom and ties it to the objects that run it.
 * AddDailyWord, called from the screen's Build, has AddWord, AddDay, AddPrize and AddCountdown
 * make the pieces, then passes them to a DailyTaskPanel. Only when that panel exists can
 * FollowToday watch it and BuildDailyWordManager hand it to the manager. DayPrizes sets the number
 * of day tiles, glows and prize pictures, and these match one another by index.
 */
using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using Pellory.Content.Models.Pickups;
using Pellory.Engine.UI;
using Pellory.Game.Missions.DailyWord;

namespace Pellory.Content.Screens;

// The daily word's tab: the word, the five days of the streak, the prize of the day and the time left for it.
public static partial class MissionsScreen
{
    /// <summary>
    /// The blocks are placed by hand and must not run into each other: the word ends at 344, its
    /// tiles' heading fills 376 to 440, the days end at 768, the prize at 1088 and the clock at
    /// 1336, within a tab 1388 high.
    /// </summary>
    private const float WordTop = 96, WordHeight = 248, DaysTop = 456, TileHeight = 312, TileGap = 28;
    private const float PrizeTop = 800, PrizeHeight = 288, ClockTop = 1120, ClockHeight = 216, GlowReach = 22;

    /// <summary>What each day of the streak pays, as its tile says; the game pays the same.</summary>
    private static readonly (string Prize, string Icon)[] DayPrizes =
        [("500", "coin-pile-1"), ("750", "coin-pile-2"), ("1,050", "coin-pile-3"), ("1,500", "coin-pile-4"), ("Chest", "chest-premium")];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below DayPrizes,
    /// which would otherwise still be null here. Five prizes give (1232 - 4 * 28) / 5 = 224.
    /// </summary>
    private static readonly float TileWidth = (Inner - (DayPrizes.Length - 1) * TileGap) / DayPrizes.Length;

    private static (UIRect Tab, DailyTaskPanel Panel) AddDailyWord(UIRect panel)
    {
        var daily = panel.AddGroup("Daily Task Menu", At.Top(ContentTop, Inner, MissionCards.HeightOf(CardHeight))).Hidden();
        daily.AddHeading(At.Top(0, Inner - 32, 64), "Today's word");
        var (word, letters, tomorrow) = AddWord(daily);

        daily.AddHeading(At.Top(WordTop + WordHeight + 32, Inner - 32, 64), "Five days in a row");
        // The glows have a group of their own, so that Days holds nothing but the day tiles, and
        // it comes before Days, so that they are drawn behind.
        var glows = daily.AddGroup("Today Glows", At.Top(DaysTop, Inner, TileHeight));
        var days = daily.AddGroup("Days", At.Top(DaysTop, Inner, TileHeight));
        for (int i = 0; i < DayPrizes.Length; i++) AddDay(days, glows, i);

        var (prizeHold, caption, prize, pictures) = AddPrize(daily);
        var timer = AddCountdown(daily);

        var dailyPanel = daily.Add(new DailyTaskPanel
        {
            days = days,
            rewards = pictures,
            timeRemainingLabel = timer,
            dailyWord = word,
            rewardTitleText = caption,
            prizeText = prize,
            lettersHold = letters,
            tommorow = tomorrow,
            rewardHold = prizeHold,
        });
        FollowToday(glows, dailyPanel);
        BuildDailyWordManager(dailyPanel);
        return (daily, dailyPanel);
    }

    private static (Label Word, UIRect Letters, UIRect Tomorrow) AddWord(UIRect daily)
    {
        var card = daily.AddCard(At.Top(WordTop, Inner, WordHeight));
        var letters = card.AddGroup("Letters", At.Fill());
        letters.AddSunburst(At.Left(32, 184), Tone.Blue, "calendar");
        var word = letters.AddLine(At.Fill(248, 24, 40, 24), "", TextStyle.Body(120));

        // This covers the same card as the letters and starts hidden; the two are handed over
        // separately, so that one can take the other's place.
        var tomorrow = card.AddDoneCard(At.Fill()).Hidden();
        tomorrow.AddIcon(At.Left(40, 168), "check");
        tomorrow.AddText(At.TopLeft(248, 44, Inner - 296, 80), "Word found!", TextStyle.Body(72).Left);
        tomorrow.AddText(At.TopLeft(248, 132, Inner - 296, 72), "Come back tomorrow for a new word.", TextStyle.Caption(48).Left);
        return (word, letters, tomorrow);
    }

    // The tile's children, as the panel finds them: its body, its prize icon, and the two labels it reads by name.
    private static void AddDay(UIRect days, UIRect glows, int index)
    {
        var place = At.TopLeft(index * (TileWidth + TileGap), 0, TileWidth, TileHeight);
        // The glow is 22 larger than its tile on each side, which is less than the gap of 28, so
        // it stops 6 short of the neighbouring tile. One is added per day, hidden, in the order of
        // the tiles.
        glows.AddImage(At.TopLeft(index * (TileWidth + TileGap) - GlowReach, -GlowReach, TileWidth + 2 * GlowReach, TileHeight + 2 * GlowReach),
            CandyArt.Body[(Tone.Gold, 48, ControlLook.Normal)]).Rect.Hidden();

        var tile = days.AddImage(place, CandyArt.Body[(index == DayPrizes.Length - 1 ? Tone.Violet : Tone.Blue, 40, ControlLook.Normal)]).Rect;
        tile.Name = "Day";
        var (prize, icon) = DayPrizes[index];
        tile.AddIcon(At.Centre(128).Moved(0, -8), icon);
        tile.AddText(At.Top(20, TileWidth - 24, 64), $"Day {index + 1}", TextStyle.Outlined(48)).Owner.Name = "Day Text (TMP)";
        tile.AddText(At.Bottom(36, TileWidth - 24, 64), prize, TextStyle.Outlined(48)).Owner.Name = "Prize Text (TMP)";
    }

    private static (UIRect Hold, Label Caption, Label Prize, UIRect Pictures) AddPrize(UIRect daily)
    {
        var hold = daily.AddCard(At.Top(PrizeTop, Inner, PrizeHeight));
        var tile = hold.AddSunburst(At.Left(32, 224), Tone.Gold, radius: 40);
        var pictures = tile.AddGroup("Prizes", At.Fill(16));
        // The prize pictures lie on top of one another, all hidden, in the order of DayPrizes, so
        // a day's index also finds its picture.
        foreach (var (_, icon) in DayPrizes) pictures.AddIcon(At.Fill(), icon).Rect.Hidden();
        var caption = hold.AddText(At.TopLeft(296, 56, Inner - 344, 64), "", TextStyle.Caption(56).Left);
        var prize = hold.AddLine(At.TopLeft(296, 128, Inner - 344, 112), "", TextStyle.Body(96).Left);
        return (hold, caption, prize, pictures);
    }

    private static Label AddCountdown(UIRect daily)
    {
        var card = daily.AddCard(At.Top(ClockTop, Inner, ClockHeight));
        card.AddSunburst(At.Left(24, 168), Tone.Blue, "clock");
        card.AddText(At.Left(232, 520, 72), "New word in", TextStyle.Caption(56).Left);
        return card.AddLine(At.Right(48, 400, 104), "", TextStyle.Body(88).Right);
    }

    // Today's tile stands on a gold one, a little larger, behind it.
    private static void FollowToday(UIRect glows, DailyTaskPanel panel) => glows.Following(() =>
    {
        for (int i = 0; i < glows.Children.Count; i++)
        {
            // The panel's list may be shorter than the row of glows, even empty; a glow without an
            // entry counts as not today and goes dark.
            bool today = i < panel._dayList.Count && panel._dayList[i].Today;
            // Active is set only when it differs, so a run that finds nothing new changes nothing.
            if (glows.Children[i].Active != today) glows.Children[i].Active = today;
        }
    });

    /// <summary>
    /// The manager sits on an object of its own, outside the tab, which starts hidden.
    /// LetterMaterial joins it on that same object, and both get the one material of LetterTile.
    /// </summary>
    private static void BuildDailyWordManager(DailyTaskPanel panel) => new SceneObject("Daily Task Manager")
        .Add(new DailyTaskManager { LetterPrefab = LetterTile.Template, letterMat = LetterTile.Material, dailyTaskPanel = panel })
        .Owner.Add(new LetterMaterial { letterMat = LetterTile.Material });
}
