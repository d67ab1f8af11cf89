/*
 * Shows one room's entry in the room-change panel, with its lock state read from the saved game.
 * Initialise ties the entry to a room by its place in the house's list, then UpdateButton copies
 * title, picture and lock state to the screen. Nothing here follows later changes, so UpdateButton
 * must run again after rooms open or close.
 */
using Pellory.Engine.UI;

namespace Pellory.Game.Rewards.House;

public sealed partial class MenuHouseBuilding
{
    /// <summary>One room of the room-change panel.</summary>
    public sealed class RoomButton
    {
        private static readonly Color LockedShade = new(0.5f, 0.5f, 0.5f, 1);

        public int index { get; private set; }

        public HouseBuilding.Room? room { get; private set; }

        public string titleText { get; init; } = "";

        public required Label titleObject { get; init; }

        public Picture? roomSprite { get; init; }

        public required Image roomBackground { get; init; }

        public required Image checkMark { get; init; }

        public required Image padlock { get; init; }

        public required Label buttonText { get; init; }

        public required Image buttonLockedImage { get; init; }

        public required Button buttonObject { get; init; }

        public string Title { get => titleObject.Text; set => titleObject.Text = value; }

        public string ButtonText { get => buttonText.Text; set => buttonText.Text = value; }

        public Picture? RoomSprite { get => roomBackground.Picture; set => roomBackground.Picture = value; }

        /// <summary>
        /// Changes the look only; the room's own saved flag is not written.
        /// </summary>
        public bool Unlocked
        {
            set
            {
                checkMark.Owner.Active = value;
                padlock.Owner.Active = buttonLockedImage.Owner.Active = !value;
                ButtonText = value ? "Enter" : "Locked";
                roomBackground.Color = value ? Color.White : LockedShade;
            }
        }

        /// <summary>
        /// The house must already be created and the index lie within its rooms, since the lookup
        /// is unchecked.
        /// </summary>
        public void Initialise(int roomIndex)
        {
            (index, room) = (roomIndex, HouseBuilding.instance.rooms[roomIndex]);
            UpdateButton();
        }

        public void UpdateButton()
        {
            Title = titleText;
            RoomSprite = roomSprite;
            // Until Initialise has run there is no room, and the lock look stays as it was.
            if (room is not null) Unlocked = room.Unlocked;
        }
    }
}
