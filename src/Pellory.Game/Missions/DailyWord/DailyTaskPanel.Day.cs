using System.Globalization;
using Pellory.Engine.Storage;
using Pellory.Engine.UI;

namespace Pellory.Game.Missions.DailyWord;

public sealed partial class DailyTaskPanel
{
    /// <summary>One day tile of the streak, and whether that day was completed.</summary>
    public sealed class Day(int id, SceneObject day, IReadOnlyList<Image> images, Label? dayText, Label? prizeText)
    {
        private const string CompletedKey = "DailyTaskPanel+Day: Day Complete {0}";
        private const float Grey = 0.7f;

        public int id { get; } = id;

        public SceneObject _day { get; } = day;

        public IReadOnlyList<Image> _images { get; } = images;

        public Label? _dayText { get; } = dayText;

        public Label? _prizeText { get; } = prizeText;

        public bool Today { get; set; }

        public bool Completed
        {
            get => Preferences.GetInt(Key) == 1;
            set => Preferences.SetInt(Key, value ? 1 : 0);
        }

        /// <summary>The text of the tile's prize label.</summary>
        public string prize => _prizeText?.Text ?? "";

        private string Key => string.Format(CultureInfo.InvariantCulture, CompletedKey, id);

        /// <summary>Darkens the tile's pictures and labels, or brings them back, keeping how opaque they are.</summary>
        public void GreyOut(bool greyed)
        {
            float shade = greyed ? Grey : 1;
            var color = new Color(shade, shade, shade, _images.Count > 0 ? _images[0].Color.A : 1);
            foreach (var image in _images) image.Color = color;
            _dayText?.Color = color;
            _prizeText?.Color = color;
        }

        public void SetDaytext(string text)
        {
            _dayText?.Text = text;
        }
    }
}
