namespace Pellory.Game.Platform.Ads;

/// <summary>One advert for another of our games.</summary>
public sealed class HouseAd
{
    public bool HD { get; set; }

    public bool active { get; set; }

    public bool defaultAd { get; set; }

    public bool gameInstalled { get; set; }

    public int updateTime { get; set; }

    public float x { get; set; }

    public float y { get; set; }

    public string slotId { get; set; } = "";

    /// <summary>The store id of the game advertised.</summary>
    public string adURL { get; set; } = "";

    public string imageURL { get; set; } = "";

    /// <summary>None until it has been read or downloaded.</summary>
    public Texture? image { get; set; }
}
