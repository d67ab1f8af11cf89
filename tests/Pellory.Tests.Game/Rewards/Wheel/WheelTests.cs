/*
 * Tests the prize wheel: where the pointer stops, what is paid, when the screen can be left and
 * which hats are offered. Some tests really spin and then measure wedge and pointer on screen;
 * others skip the spin by setting _reward and showing the reward panel themselves. Either way
 * Continue starts the payout, and _reward turning null marks its end. Layout and HatsOffered draw
 * the wheel anew many times, because its prizes are random. The wheel turns only with
 * AdsPolicy.Enabled, which tests that spin set before they open it.
 */
using Pellory.Engine.Input;
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.Wheel;

namespace Pellory.Tests.Game.Rewards.Wheel;

public sealed class WheelTests
{
    /// <summary>
    /// Looked up on each use, so it finds the wheel of the current launch; it throws when the scene
    /// has none.
    /// </summary>
    private static MenuWheelSpin Wheel => Stage.FindAll<MenuWheelSpin>()[0];

    /// <summary>
    /// Has the same order as the tuple that Gain returns, since the two are compared directly.
    /// </summary>
    private static (int Coins, int Gems, int Shields, int Boosts) Balances => (SaveData.Coins, SaveData.Gems, SaveData.Shield, SaveData.SuperBoost);

    [Fact]
    public void With_ads_on_the_pointer_stops_on_the_very_prize_that_is_paid() => Playtest.Launch(static game =>
    {
        AdsPolicy.Enabled = true;
        Open(game);
        for (int spin = 0; spin < 8; spin++)
        {
            game.Tap("Spin");
            // The reward panel at full size means that the pointer has come to rest and the prize
            // can be read.
            game.WaitUntil(() => Wheel.rewardContent.LocalScale.X >= 1, withinSeconds: 30);
            var (segment, offAxis) = PointedAt();
            // PointedAt returns the nearest wedge wherever the pointer is, so this bound is what
            // catches a pointer that stops far from the wedge's middle.
            Assert.InRange(offAxis, 0, 12.6f);
            // The prize is read from the wedge itself, then compared with the panel and used to
            // work out the expected balances. A mismatch between wedge, panel and payout thus
            // fails at one of the two checks.
            var (picture, amount) = (segment.FindInChildren<Image>()!.Picture!.Name, int.Parse(segment.FindInChildren<Label>()!.Text));
            Assert.Equal((picture, amount.ToString()), (Wheel.rewardImage.Picture!.Name, Wheel.rewardText.Text));
            var before = Balances;

            game.Tap("Continue");
            game.WaitUntil(() => Wheel._reward is null && game.CanTap("Spin"), withinSeconds: 10);
            Assert.Equal(Gain(before, picture, amount), Balances);
        }
    });

    /// <summary>
    /// Draws below 3500 give slots 0 to 2 and draws from 3500 to 4500 give slots 3 to 5, with pick
    /// choosing within the three: 4500 with pick 2 is 3 + 2 = 5. Above 4500 up to 4975 it is slot
    /// 6, and beyond that slot 7, whatever the pick. Note that 3500 belongs to the upper tier but
    /// 4500 and 4975 to the lower.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3499.9f, 2, 2)]
    [InlineData(3500, 0, 3)]
    [InlineData(4500, 2, 5)]
    [InlineData(4500.1f, 0, 6)]
    [InlineData(4975, 1, 6)]
    [InlineData(4975.1f, 0, 7)]
    [InlineData(MenuWheelSpin.TopDraw, 2, 7)]
    public void A_draw_falls_in_its_tier(float r, int pick, int slot) => Assert.Equal(slot, MenuWheelSpin.SlotFor(r, pick));

    [Fact]
    public void While_a_spin_runs_and_its_prize_waits_there_is_no_way_out() => Playtest.Launch(static game =>
    {
        AdsPolicy.Enabled = true;
        Open(game);
        game.Tap("Spin");
        // A turned arrow proves that the spin is under way, so Back and Escape are tried in the
        // middle of it. The second Escape comes while the prize waits.
        game.WaitUntil(() => Wheel.arrow.LocalAngles.Z != 0, withinSeconds: 30);
        game.Tap("Back");
        game.Press(Key.Escape);
        game.WaitUntil(() => Wheel.rewardContent.LocalScale.X >= 1, withinSeconds: 30);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Same(Wheel, MenuManager.Top);

        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap("Spin"));
        game.Press(Key.Escape);
        game.WaitUntil(() => MenuManager.Top is MenuMain);
    });

    [Fact]
    public void A_won_hat_is_kept_and_later_wheels_offer_only_locked_hats_or_else_coins()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            Open(game);
            foreach (var hat in Hats.Where(hat => hat.ID is not ("Crown" or "Lucky"))) hat.Unlocked = true;
            Assert.Equal(["Crown", "Lucky"], HatsOffered(times: 40));

            // Winning a given hat by spinning would be up to chance, so the prize is put in place
            // and the panel shown by hand. From Continue onwards the payout is the game's own.
            Wheel._reward = new() { rewardType = RewardType.CharacterToken, rewardValue = 1, attachment = Hats.Single(hat => hat.ID == "Crown") };
            Wheel.rewardPanelAnimation.Show();
            game.Wait(1);
            game.Tap("Continue");
            game.WaitUntil(() => Wheel._reward is null);
        });

        device.Launch(static game =>
        {
            Open(game);
            // Crown is gone from the offers of a new launch, so the win was stored and not just
            // held in memory.
            Assert.Equal(["Lucky"], HatsOffered(times: 40));
            // Joined into one text because Contains on the list would want a whole line to match,
            // not a part of one.
            Assert.Contains("MenuWheelSpin CharacterAttachment=Crown", string.Join('\n', game.AnalyticsEvents));

            Hats.Single(hat => hat.ID == "Lucky").Unlocked = true;
            var layouts = Enumerable.Range(0, 40).Select(_ => Layout()).ToList();
            Assert.DoesNotContain(layouts, prizes => prizes.Exists(prize => prize.rewardType == RewardType.CharacterToken));
            Assert.Contains(layouts, prizes => prizes[6..].Exists(prize =>
                (prize.rewardType, prize.rewardValue, prize.rewardSprite!.Name) == (RewardType.Coins, 250, "coin-pile-2")));
        });
    }

    [Fact]
    public void A_second_press_of_Continue_during_the_payout_pays_nothing_more() => Playtest.Launch(static game =>
    {
        Open(game);
        Wheel._reward = new() { rewardType = RewardType.Shield, rewardValue = 3 };
        Wheel.rewardPanelAnimation.Show();
        game.Wait(1);
        game.Tap("Continue");
        // Called directly, straight after the tap, so that no button state on screen can keep the
        // second press from arriving. A double payout would give 6 shields.
        Wheel.ButtonContinue();
        game.WaitUntil(() => Wheel._reward is null);
        game.Wait(1);
        Assert.Equal(3, SaveData.Shield);
    });

    [Fact]
    public void With_every_hat_owned_and_no_common_coins_a_hat_prize_becomes_500_coins_with_its_own_picture() => Playtest.Launch(static game =>
    {
        Open(game);
        foreach (var hat in Hats) hat.Unlocked = true;
        // Turns the common coin prizes into gems, so that none is left for a hat prize to be
        // replaced with. The fallback is then 500 coins, still under the hat's picture.
        foreach (var entry in Wheel.commonRewards.Where(entry => entry.rewardType == RewardType.Coins)) entry.rewardType = RewardType.Gems;
        var layouts = Enumerable.Range(0, 40).Select(_ => Layout()).ToList();
        Assert.DoesNotContain(layouts, prizes => prizes.Exists(prize => prize.rewardType == RewardType.CharacterToken));
        Assert.Contains(layouts, prizes => prizes[6..].Exists(prize =>
            (prize.rewardType, prize.rewardValue, prize.rewardSprite!.Name) == (RewardType.Coins, 500, "character-token")));
    });

    [Fact]
    public void The_wheel_is_explained_on_the_first_visit_only_and_with_ads_off_it_never_turns()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            // On the main menu "Spin" opens the wheel; once the wheel is open, the same text is
            // the button that turns it.
            game.Tap("Spin");
            game.WaitForText("Try your luck with the spinning wheel, you may win a free accessory!");
            game.Wait(0.5f);
            game.Tap("OK");
            game.WaitUntil(() => !Wheel._animating && !MessageBox.IsShowingDialog());
            game.Tap("Back");
            game.WaitUntil(() => MenuManager.Top is MenuMain);
            game.Settle();
            game.Tap("Spin");
            game.Wait(1);
            Assert.False(MessageBox.IsShowingDialog());
            game.Quit();
        });

        device.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            game.Tap("Spin");
            game.Wait(1);
            Assert.Equal((true, false), (Wheel.Active, MessageBox.IsShowingDialog()));

            // Adverts are not switched on in this test. Six seconds after the tap the arrow still
            // stands at 0 and the button can be tapped again.
            game.Tap("Spin");
            game.Wait(6);
            Assert.Equal((false, 0f, true), (Wheel._spinning, Wheel.arrow.LocalAngles.Z, game.CanTap("Spin")));
        });
    }

    private static IReadOnlyList<CharacterAttachment> Hats => CharacterManager.CurrentCharacter.attachments[0].attachments;

    /// <summary>
    /// Copies the drawn prizes into a new list, so that layouts collected one after another stay
    /// apart.
    /// </summary>
    private static List<MenuWheelSpin.SpinReward> Layout()
    {
        Wheel.RandomiseSegments();
        return [.. Wheel._currentRewards];
    }

    /// <summary>
    /// Prizes that are not hats have no attachment and drop out at OfType. Sorting makes the result
    /// comparable with a fixed array, and many draws make it very unlikely that a hat on offer is
    /// missed.
    /// </summary>
    private static string[] HatsOffered(int times) =>
        [.. Enumerable.Range(0, times).SelectMany(_ => Layout()).Select(prize => prize.attachment?.ID).OfType<string>().Distinct().Order()];

    // The angle between the pointer and the middle of the wedge that it lies in, measured on the screen.
    private static (UIRect Segment, float Degrees) PointedAt()
    {
        var arrow = Wheel.arrow;
        var centre = arrow.ScreenCentre;
        // A point 100 units above the arrow's middle in its own space, taken to the screen,
        // carries the arrow's rotation with it. Less the centre, it is the direction in which the
        // arrow points.
        var pointing = arrow.LocalToScreen(arrow.Rect.Centre + new Vector2(0, 100)) - centre;
        return Wheel.segmentHolder.Children.Cast<UIRect>()
            .Select(segment => (segment, Between(pointing, segment.FindInChildren<Image>()!.Owner is UIRect icon ? icon.ScreenCentre - centre : default)))
            .MinBy(pair => pair.Item2);
    }

    /// <summary>
    /// Gives the angle without its sign, 0 to 180 degrees. Rounding can push the product of two
    /// unit vectors slightly past 1, where Acos would return NaN, hence the clamp.
    /// </summary>
    private static float Between(Vector2 a, Vector2 b) =>
        MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b)), -1, 1)) * 180 / MathF.PI;

    /// <summary>
    /// Tells the kind of prize from its picture's name: "coin-pile-2" with 250 adds 250 coins. A
    /// picture that is not listed, such as that of a hat, leaves the balances as they were.
    /// </summary>
    private static (int, int, int, int) Gain((int Coins, int Gems, int Shields, int Boosts) b, string picture, int amount) => picture switch
    {
        _ when picture.StartsWith("coin", StringComparison.Ordinal) => (b.Coins + amount, b.Gems, b.Shields, b.Boosts),
        _ when picture.StartsWith("gem", StringComparison.Ordinal) => (b.Coins, b.Gems + amount, b.Shields, b.Boosts),
        "shield" => (b.Coins, b.Gems, b.Shields + amount, b.Boosts),
        "rocket" => (b.Coins, b.Gems, b.Shields, b.Boosts + amount),
        _ => b,
    };

    private static void Open(Playtest game)
    {
        game.StartAsReturningPlayer(coins: 0, gems: 0);
        // Marks the explanation as seen, since its dialog would otherwise cover the wheel. The key
        // holds the wheel's own text, so the game must have started before it can be built.
        Preferences.SetInt($"{Wheel}: Info Panel Displayed", 1);
        game.Tap("Spin");
        game.WaitUntil(() => Wheel.Active && !Wheel._animating);
    }
}
