/*
 * Checks how CharacterManager keeps the chosen cat, trials, cooldowns, unlocks and hats, reading
 * the results back from storage and from dressed models. Tests about what survives launch the same
 * Installation twice, so the second launch finds what the first one stored; the rest use a single
 * Playtest. A trial changes the current cat and keeps the player's own under TrialKey, until the
 * end of the trial or the next boot puts it back. The game must be booted before the manager is
 * used.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Tests.Game.Rewards.Characters;

public sealed class CharacterManagerTests
{
    /// <summary>
    /// Holds the index of the player's own cat during a trial and is removed afterwards, so the
    /// tests check that the key is gone as well as which cat is current.
    /// </summary>
    private const string TrialKey = "CharacterTrialOriginal";

    private static CharacterManager Manager => CharacterManager.Instance;

    private static IReadOnlyList<CharacterAttachment> Hats => Manager.GetAttachmentListByIndex(0, AttachmentType.Hat)!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_or_a_quit_during_a_trial_brings_back_the_cat_chosen_before(bool quits)
    {
        using var device = new Installation();
        device.Launch(quits, static (game, quits) =>
        {
            game.BootToMain();
            SaveData.CurrentCharacter = 1;
            Manager.BeginCharacterTrial(5);
            game.Step();
            Assert.Same(CharacterManager.Characters[5], CharacterManager.CurrentCharacter);
            // Without Quit the launch simply ends, which plays the part of a kill: nothing gets
            // the chance to end the trial.
            if (quits) game.Quit();
        });

        device.Launch(quits, static (game, quits) =>
        {
            // Read before Boot, while storage is as the last launch left it. A quit has already
            // put cat 1 back, but a kill leaves the tried cat 5 there for Boot to undo.
            Assert.Equal(quits ? 1 : 5, Preferences.GetInt("CurrentCharacter"));
            game.Boot();
            Assert.Equal((1, false), (SaveData.CurrentCharacter, Preferences.HasKey(TrialKey)));
            // The trial counts as used even though it was cut short.
            Assert.False(CharacterManager.Characters[5].CanTrial);
        });
    }

    [Fact]
    public void A_trial_within_a_trial_ends_on_the_players_own_cat_and_only_once() => Playtest.Launch(static game =>
    {
        game.Boot();
        SaveData.CurrentCharacter = 1;
        Manager.BeginCharacterTrial(5);
        Manager.BeginCharacterTrial(6);
        // The second trial must not store the cat of the first as the player's own: the key still
        // holds 1, not 5.
        Assert.Equal((6, 1), (SaveData.CurrentCharacter, Preferences.GetInt(TrialKey)));

        Manager.EndCharacterTrial();
        Assert.Equal((1, false), (SaveData.CurrentCharacter, Preferences.HasKey(TrialKey)));
        SaveData.CurrentCharacter = 2;
        // No trial is left to end, so this call must not replace the new choice of 2 with the
        // earlier 1.
        Manager.EndCharacterTrial();
        Assert.Equal(2, SaveData.CurrentCharacter);
    });

    [Fact]
    public void A_cat_can_be_tried_again_when_its_own_cooldown_is_over() => Playtest.Launch(static game =>
    {
        game.Boot();
        var cat = CharacterManager.Characters[3];
        Manager.BeginCharacterTrial(3);
        // Stops 1 hour, 2 minutes and 3 seconds before the end, so each field of the remaining
        // time has its own value and a mix-up would show. Cat 4 can still be tried, since a
        // cooldown belongs to one cat.
        game.Calendar.Advance(TimeSpan.FromHours(cat.trialCooldown) - new TimeSpan(1, 2, 3));
        Assert.Equal((false, "01:02:03", true), (cat.CanTrial, cat.TimeRemaining, CharacterManager.Characters[4].CanTrial));

        game.Calendar.Advance(new TimeSpan(1, 2, 3));
        Assert.True(cat.CanTrial);

        // A cooldown longer than a day: after one second 29:59:59 is left, which is 1 day and
        // 5:59:59, and the text shows only the part below a day. CanTrial must still count the
        // whole time.
        var sleeper = NewCat("Sleeper", trialCooldown: 30);
        sleeper.CanTrial = false;
        game.Calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((false, "05:59:59"), (sleeper.CanTrial, sleeper.TimeRemaining));
        // With the second already passed, this stops one second short of the 30 hours; the next
        // advance reaches them exactly.
        game.Calendar.Advance(TimeSpan.FromHours(30) - TimeSpan.FromSeconds(2));
        Assert.False(sleeper.CanTrial);
        game.Calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.True(sleeper.CanTrial);
    });

    [Fact]
    public void Stored_indices_that_name_nothing_fall_back_to_something_that_exists() => Playtest.Launch(static game =>
    {
        game.Boot();
        // The nearest indices outside the list on either side: -1, and the count itself, which is
        // one past the last cat.
        foreach (int index in new[] { -1, CharacterManager.CharacterCount })
        {
            SaveData.CurrentCharacter = index;
            Assert.Equal((0, CharacterManager.Characters[0]), (SaveData.CurrentCharacter, CharacterManager.CurrentCharacter));
            Assert.Null(Manager.GetCharacter(index));

            SaveData.CurrentCharacter = 1;
            Manager.BeginCharacterTrial(index);
            // A trial of a cat that does not exist must change nothing, so the player's cat stays
            // and no key is written.
            Assert.Equal((1, false), (SaveData.CurrentCharacter, Preferences.HasKey(TrialKey)));
        }

        Manager.SetCurrentAttachment(AttachmentType.Hat, 99);
        // A hat index that is too high gives the last hat, whereas a bad cat index gives the first
        // cat.
        Assert.Same(Hats[^1], Manager.GetCurrentAttachment(CharacterManager.CurrentCharacter, AttachmentType.Hat));
    });

    [Fact]
    public void Unlocks_and_the_chosen_hat_survive_a_restart_under_their_fixed_keys()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.Boot();
            Manager.GetCharacter("Sweetie")!.Unlocked = Hats[3].Unlocked = true;
            Manager.SetCurrentAttachment(Hats[3]);
            game.Quit();
        });

        device.Launch(static game =>
        {
            game.Boot();
            Assert.Equal(["Sweetie"], CharacterManager.Characters.Where(cat => cat.Unlocked).Select(cat => cat.ID));
            // Asked of cat 7, although no hat was chosen for it in particular: the choice of hat
            // is shared by the cats.
            Assert.Same(Hats[3], Manager.GetMenuAttachment(CharacterManager.Characters[7], AttachmentType.Hat));
            // The keys are written out in full because players' saves depend on them. They join a
            // name, a type and an ID, so changing one of these would lose the unlock.
            Assert.True(SaveData.GetBoolSecure("Snow (Character): Sweetie"));
            Assert.True(SaveData.GetBoolSecure("hat-witch (CharacterAttachment): Witch"));
            Assert.Equal(3, Preferences.GetInt("Characters (CharacterManager): Current Hat"));
        });
    }

    [Fact]
    public void A_model_wears_the_saved_hat_or_the_one_being_tried_on_and_no_other() => Playtest.Launch(static game =>
    {
        game.Boot();
        var cat = CharacterManager.CurrentCharacter;
        var model = cat.characterInGame.Instantiate().Require<AttachmentManager>();
        Manager.SetCurrentAttachment(AttachmentType.Hat, 3);

        // Dresses the same model from the last hat down to index 0, which means no hat. Each pass
        // has to take off the hat of the pass before, or two names would come back.
        for (int index = Hats.Count - 1; index >= 0; index--)
        {
            Manager.SetMenuAttachmentIndex(AttachmentType.Hat, index);
            Assert.Equal(index == 0 ? [] : [Hats[index].ID], Dress(inMenu: true));
        }
        // The loop left the menu's choice at 0, yet the run wears saved hat 3: what is tried on in
        // the menu does not reach the game.
        Assert.Equal(["Witch"], Dress(inMenu: false));
        Manager.ResetMenuAttachments();
        Assert.Equal(["Witch"], Dress(inMenu: true));

        IEnumerable<string> Dress(bool inMenu)
        {
            Manager.ApplyAttachments(cat, model, inMenu);
            return model.Owner.FindAllInChildren<Attachment>().Select(hat => hat.Owner.Name);
        }
    });

    [Fact]
    public void Hats_that_share_a_material_each_keep_their_own_colour() => Playtest.Launch(static game =>
    {
        game.Boot();
        var (like, felt) = (CharacterManager.CurrentCharacter, new Material());
        Color[] colors = [new(1, 0, 0), new(0, 1, 0)];
        var cat = NewCat("Hatter", like.trialCooldown, [new(AttachmentType.Hat, [.. colors.Select(Hat)])]);

        // Both hats are put on before either colour is read, so a colour written to the shared
        // material by the second would show on the first.
        Material[] worn = [Wear(0), Wear(1)];

        Assert.Equal(colors, worn.Select(material => material.Color));
        // The shared material must keep its white, so the override may not be written to it.
        Assert.Equal(Color.White, felt.Color);

        CharacterAttachment Hat(Color color) => new("felt")
        {
            ID = "Felt",
            description = "",
            priceType = like.priceType,
            price = 1,
            sprite = like.portrait,
            material = felt,
            colorOverride = color,
        };

        // Builds a new model whose only hat sits on the renderer's own object, so the material
        // returned is the one that the hat's colour was applied to. The menu index is set first
        // because ApplyAttachments takes the hat to wear from it.
        Material Wear(int index)
        {
            var renderer = cat.characterInGame.Instantiate().FindInChildren<ModelRenderer>()!;
            var hat = renderer.Owner.Add(new Attachment { attachmentType = AttachmentType.Hat });
            var model = new SceneObject().Add(new AttachmentManager { attachments = [new(AttachmentType.Hat, [hat])] });
            Manager.SetMenuAttachmentIndex(AttachmentType.Hat, index);
            Manager.ApplyAttachments(cat, model, inMenu: true);
            return renderer.Material;
        }
    });

    /// <summary>A cat of the test's own, which looks like the current one.</summary>
    internal static Character NewCat(string name, float trialCooldown, IReadOnlyList<Character.Attachment>? attachments = null)
    {
        // Needs a booted game, as the looks come from the current cat. The ID is copied too, so
        // only the name, the cooldown and the attachments can differ.
        var like = CharacterManager.CurrentCharacter;
        return new Character(name)
        {
            ID = like.ID,
            description = like.description,
            priceType = like.priceType,
            price = like.price,
            trialCooldown = trialCooldown,
            portrait = like.portrait,
            fullBodyPortrait = like.portrait,
            fullBodyPortraitHD = like.portrait,
            characterMainMenu = like.characterMainMenu,
            characterInGame = like.characterInGame,
            attachments = attachments ?? [],
        };
    }
}
