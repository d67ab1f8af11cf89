using System.Text.Json.Serialization;

namespace Pellory.Game.Platform.Ads;

/// <summary>One entry of the list of our other games, as the list's JSON gives it.</summary>
public sealed class FHHouseAd
{
    public bool hd { get; set; }

    public bool active { get; set; }

    public bool defaultad { get; set; }

    public int updatetime { get; set; }

    public float x { get; set; }

    public float y { get; set; }

    public string slotid { get; set; } = "";

    /// <summary>The store id of the game.</summary>
    public string adurl { get; set; } = "";

    public string imgurl { get; set; } = "";

    /// <summary>Not part of the list.</summary>
    [JsonIgnore]
    public Texture? image { get; set; }
}
