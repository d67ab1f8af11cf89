namespace Pellory.Game.Platform.Ads;

public partial class PluginInterface
{
    public sealed partial class FernhollowAdManager
    {
        /// <summary>The service is told the rating that suits the player's age instead.</summary>
        public string ageRating { get; } = "G";
    }
}
