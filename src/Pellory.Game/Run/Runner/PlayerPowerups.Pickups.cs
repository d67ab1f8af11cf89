/*
 * Finds the pickups that the cat touches and hands out what they give. PlayerController samples
 * the frame's path and calls UpdatePowerUpCollisions at each point; a touched pickup goes through
 * Apply, which picks the effect by type, and then leaves its cell. Timed effects only write their
 * length into TempData, and UpdatePowerups counts it down; the others change saved counts,
 * missions or menus at once.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Rewards.Shop;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

// What each pickup gives.
public sealed partial class PlayerPowerups
{
    /// <summary>The hat whose magnet lasts the whole run.</summary>
    private const string MagneticHat = "Crown";

    private const int CollectablesPerChest = 10;
    private const int StandardChest = 2;
    private const float FindVibrationSeconds = 0.05f;
    private const float RainbowFadeSeconds = 1.5f;

    /// <summary>
    /// The reach is a box, not a sphere, and its edge is outside: a pickup exactly 1 above or below
    /// is missed, one at 0.99 is within reach.
    /// </summary>
    private static readonly Vector3 PickupReach = new(GameConstants.PowerupPickupDistance) { Y = 1 };

    public void UpdatePowerUpCollisions(Vector3 position)
    {
        // Only the current cell is searched, so a pickup beyond its border waits until the cat's
        // cell changes.
        if (TempData.PlayerCurrentCell is not { PowerUps: var pickups }) return;

        // Runs backwards because taken pickups are removed on the way: removing number 2 shifts
        // only those after it, which have been tested.
        for (int i = pickups.Count - 1; i >= 0; i--)
        {
            var pickup = pickups[i];
            if (pickup.mesh is not { } mesh || !Vector3.LessThanAll(Vector3.Abs(position - mesh.transform.Position), PickupReach)) continue;

            // Counts for every type, on top of the progress that some effects add for themselves.
            Mission.AddProgressToMissions(MissionType.PickUpPowerup, 1);
            Apply(pickup.type);
            TempData.PowerupsCollected++;
            pickup.Release();
            pickups.Remove(pickup);
        }
    }

    private static void StartScoreMultiplier()
    {
        AudioManager.PlaySound("Power Up");
        // The time is replaced, not added to: with a length of 10 s, a second pickup at 4 s left
        // gives 10, not 14.
        TempData.ScoreMultiplierTimeRemaining = SaveData.ScoreMultiplierLengths[SaveData.DoubleScore];
        TempData.AddScoreMultiplier(1);
        MenuManager.UpdateMultiplyerDisplay();
        Mission.AddProgressToMissions(MissionType.PickupDoubleScore, 1);
    }

    private static void StartDoubleJump()
    {
        AudioManager.PlaySound("Power Up");
        TempData.DoubleJumpTimeRemaining = SaveData.DoubleJumpLengths[SaveData.DoubleJump];
        // Needs the time set along with it, as UpdatePowerups clears this flag whenever no time is
        // left.
        TempData.CanDoubleJump = true;
        Mission.AddProgressToMissions(MissionType.PickupDoubleJump, 1);
    }

    // It has no upgrade of its own, and borrows the double jump's.
    private static void StartSprint()
    {
        AudioManager.PlaySound("Power Up");
        // The sprint runs on BoostTimeRemaining; SprintTimeRemaining is a separate timer. The
        // table needs an entry for each level that the double jump can have.
        TempData.BoostTimeRemaining = SaveData.SprintLengths[SaveData.DoubleJump];
    }

    private static void TakeLetter()
    {
        DailyTaskManager.Manager?.AwardLetter();
        AudioManager.PlaySound("Letter");
    }

    private static void TakeGiftBox()
    {
        SaveData.UnopenedBoxes++;
        MenuManager.SendNotification("you got a gift box!", "");
        Mission.AddProgressToMissions(MissionType.CollectMysteryBoxes, 1);
    }

    private static void TakeChestCollectable()
    {
        // The count goes up before the test: the first nine only notify, and the tenth gives the
        // chest and starts again from 0.
        if (++SaveData.ChestCollectables < CollectablesPerChest)
        {
            MenuManager.SendChestNotification(0);
            AudioManager.PlaySound("Letter");
            return;
        }

        MenuManager.SendNotification("CHEST OBTAINED!", "");
        ChestManager.instance?.AddChest(StandardChest);
        SaveData.ChestCollectables = 0;
        AudioManager.PlaySound("Mission");
    }

    private static void TakeChallengeToken()
    {
        Celebrate();
        ChallengeMenu.TokensCollected++;
    }

    private static void TakeRainbowRoad()
    {
        Celebrate();
        // ActivateRainbowRoad is handed to the fade as a callback, not called here.
        TransitionFade.Instance.Transition(RainbowFadeSeconds, RainbowFadeSeconds, GameManager.Instance.ActivateRainbowRoad);
    }

    private static void Celebrate()
    {
        Vibrator.Vibrate(FindVibrationSeconds);
        AudioManager.PlaySound("Item Gain");
        // Goes through Instance because the method is static, so the controller must have been
        // created.
        PlayerController.Instance.heartParticles.Play();
    }

    private void Apply(PowerUpType type)
    {
        switch (type)
        {
            // With the hat on, no case matches: the pickup still counts and disappears, but starts
            // nothing and leaves the lasting magnet's time alone.
            case PowerUpType.Magnet when TempData.currentHatOnRun != MagneticHat:
                StartMagnet(SaveData.MagnetLengths[SaveData.Magnet]);
                break;
            case >= PowerUpType.ShoppingItem1 and <= PowerUpType.ShoppingItem4:
                // Turns the type into a number from 1 to 4, so ShoppingItem3 gives 3. The four
                // enum members must stay consecutive and in order.
                MenuShoppingList.AddShoppingItem(type - PowerUpType.ShoppingItem1 + 1);
                break;
            case PowerUpType.ScoreMultiplier: StartScoreMultiplier(); break;
            case PowerUpType.DoubleJump: StartDoubleJump(); break;
            case PowerUpType.Sprint: StartSprint(); break;
            case PowerUpType.DailyTaskLetter: TakeLetter(); break;
            case PowerUpType.MysteryBox: TakeGiftBox(); break;
            case PowerUpType.ChestCollectable: TakeChestCollectable(); break;
            case PowerUpType.ChallengeToken: TakeChallengeToken(); break;
            case PowerUpType.RainbowRoad: TakeRainbowRoad(); break;
        }
    }
}
