/*
 * Moves the stored end of the offer earlier, by a day or by an hour.
 */
namespace Pellory.Game.Rewards.Characters;

public sealed partial class CharacterAdvertisement
{
    public void AddDay() => TimerEndDate = TimerEndDate.AddDays(-1);

    public void AddHour() => TimerEndDate = TimerEndDate.AddHours(-1);
}
