using System.CommandLine;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Playtesting;

/// <summary>The hidden <c>buy</c> command: a returning player who buys cats, hats, shields and boosts in one data folder until stopped.</summary>
public static class BuyCommand
{
    /// <summary>Written on its own line once the main menu answers, before the first purchase.</summary>
    public const string Buying = "buying";

    // A player left buying by a caller that has gone stops by itself.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "The data folder of a returning player" };
        var command = new Command("buy", "Buys without end in the data folder, saving as the game does, until killed.") { folder };
        command.Hidden = true;
        command.SetAction(options => Buy(options.GetRequiredValue(folder)));
        return command;
    }

    private static int Buy(string folder)
    {
        using var game = new Playtest(folder, new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero), seed: 1);
        game.BootToMain();
        game.Step(3);
        game.Settle();
        Console.WriteLine(Buying);

        var stop = DateTime.UtcNow + Patience;
        BuyNextCatAndHat(game);
        game.Tap("Shop");
        game.Settle();
        while (DateTime.UtcNow < stop)
        {
            game.Tap("Shield");
            game.Tap("Super boost");
        }
        return 0;
    }

    // Cats and hats run out, so each start buys one of each that is still for sale.
    private static void BuyNextCatAndHat(Playtest game)
    {
        game.Tap("Cats");
        game.Settle();
        if (CharacterManager.Characters.Index().FirstOrDefault(cat => !cat.Item.Unlocked) is (int index, { }))
        {
            MenuManager.MenuCharacterSelect.SetCharacter(index);
            game.Tap("Buy");
        }

        game.Tap("Hats");
        game.Settle();
        var hats = CharacterManager.Instance.GetAttachmentListByIndex(SaveData.CurrentCharacter, AttachmentType.Hat) ?? [];
        if (hats.Index().FirstOrDefault(hat => !hat.Item.Unlocked) is (int slot, { }))
        {
            MenuManager.MenuCustomise.SetAttachment(slot);
            game.Tap("Buy");
        }
        MenuManager.ClearToMainMenu();
        game.Settle();
    }
}
