using System.Globalization;

namespace Pellory.Game.Missions.Ranks;

public sealed partial class Mission
{
    public static string GenerateDescriptionFromMission(Mission mission) =>
        mission.Describe(mission.Goal.ToString("N0", CultureInfo.InvariantCulture)) + (mission.m_OneRun ? " in one run." : ".");

    private string Describe(string goal) => Type switch
    {
        MissionType.CollectCoins => $"Collect {goal} coins",
        MissionType.RunDistance => $"Run {goal} meters",
        MissionType.GainPoints => $"Score {goal} points",
        MissionType.GainPointsWithMultiplier => $"Score {goal} points with 2X multiplier",
        MissionType.Jumps => $"Jump {goal} times",
        MissionType.PlayGame => $"Play the game {goal} times",
        MissionType.PickupWithMagnet => $"Collect {goal} coins with Magnet Powerup",
        MissionType.PickupWithCoinMultiplier => $"Collect {goal} coins with Coin Multiplier Powerup",
        MissionType.DistanceWithoutPowerup => $"Run {goal} meters without collecting a Powerup",
        MissionType.DistanceWithoutCoins => $"Run {goal} meters without collecting any Coins",
        MissionType.UseHelmet => $"Use {goal} Rainbow Shields",
        MissionType.PurchaseAndUseSuperBoost => $"use {goal} headstart",
        MissionType.PurchaseAnItem => $"Purchase {goal} Item(s) from the Shop",
        MissionType.GainRank => $"Gain {goal} Rank(s)",
        MissionType.Revive => $"Resurrect {goal} Times",
        MissionType.DoubleJump => $"Double Jump {goal} Times",
        MissionType.PickUpPowerup => $"Pick Up {goal} Powerups",
        MissionType.ChangeLanes => $"Change Lanes {goal} Times",
        MissionType.Slide => $"Slide {goal} Times",
        MissionType.DailyTask => "Complete a daily word",
        MissionType.JumpSlide => "",
        MissionType.SpendCoins => $"Spend {goal} coins",
        MissionType.Crash => $"Crash {goal} times",
        MissionType.CollectLetters => $"Collect {goal} letters",
        MissionType.UseSlides => $"Slide down {goal} slides",
        MissionType.RunAsSweetie => "Run as Sweetie",
        MissionType.PickUpMagnet => $"Pickup {goal} magnets",
        MissionType.CollectMysteryBoxes => $"Collect {goal} gift boxes",
        MissionType.PickupDoubleScore => $"Collect {goal} double scores",
        MissionType.PickupDoubleJump => $"Collect {goal} double jumps",
        MissionType.BuyGiftBox => $"Buy {goal} Gift boxes",
        MissionType.DieBefore100 => "Crash in the first 100m",
        MissionType.GiftBoxCoins => $"Earn {goal} coins from gift boxes",
        MissionType.MultPowerUps => "Have 2 powers active at once",
        MissionType.MagnetCoins => $"Collect {goal} coins with the magnet",
        MissionType.BeatFriendsScore => $"Beat {goal} Friends Score",
        MissionType.ShareOnFacebook => "Share Score On Facebook",
        MissionType.NoMoreMissions => "More Missions Coming Soon",
        _ => $"{Type}: {Goal} units",
    };
}
