using System.Globalization;

namespace Pellory.Game.Platform.Ads;

/// <summary>One advert for one of our other games, as the feed gives it.</summary>
public sealed partial class HouseAd
{
    public bool HD { get; set; }

    public bool active { get; set; }

    public bool defaultAd { get; set; }

    public bool gameInstalled { get; set; }

    public int updateTime { get; set; }

    public float x { get; set; }

    public float y { get; set; }

    public string slotId { get; set; } = "";

    /// <summary>The store's id of the game advertised.</summary>
    public string adURL { get; set; } = "";

    public string imageURL { get; set; } = "";

    public Texture? image { get; set; }

    /// <summary>The name of the advert's picture in the cache.</summary>
    internal string PictureName => slotId + updateTime.ToString(CultureInfo.InvariantCulture) + ".png";
}
