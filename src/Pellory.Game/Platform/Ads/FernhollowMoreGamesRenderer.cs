/*
 * SetAdvert, called by the grid as it builds the tile, stores the advert and sets the title and
 * its colour from a fixed table of games. The picture follows separately in Activated, because it
 * may load later than the advert's details. A press goes through Click to the store page, and both
 * Click and Activated give way when adverts are off.
 */
using Pellory.Engine.UI;

namespace Pellory.Game.Platform.Ads;

/// <summary>One tile of the more-games grid: the game's picture and name, and its store page when pressed.</summary>
public sealed class FernhollowMoreGamesRenderer : Component
{
    private const string Unknown = "NEW!";

    /// <summary>
    /// The store id of the game that the tile advertises, not of this one.
    /// </summary>
    public string packageName { get; private set; } = "";

    public HouseAd? advert { get; private set; }

    public required Button adButton { get; init; }

    public required Image adImage { get; init; }

    public required Label name { get; init; }

    /// <summary>Our games that the tiles name, by their store ids; an id that is not set names nothing.</summary>
    private static IEnumerable<(string Package, string Title, Color Colour)> Titles
    {
        get
        {
            var settings = Host.Current.Settings;
            yield return (settings.MarbleHopPackage, "Marble Hop", Colour(12, 125, 200));
            yield return (settings.CopperTrailPackage, "Copper Trail", Colour(0, 138, 4));
            yield return (settings.MeadowChasePackage, "Meadow Chase", Colour(254, 123, 123));
            yield return (settings.SibrantPackage, "Sibrant", Colour(194, 58, 221));
            yield return (settings.BrambleSprintPackage, "Bramble Sprint", Colour(76, 97, 125));
        }
    }

    public void SetAdvert(HouseAd shown)
    {
        advert = shown;
        packageName = shown.adURL;
        Log.Info("slot = " + packageName);
        name.Text = packageName;
        // Without the length check an unset id would match an advert with an empty address. When
        // nothing matches, FirstOrDefault gives a tuple whose Title is null, so the pattern fails
        // and the tile reads NEW!.
        if (Titles.FirstOrDefault(title => title.Package.Length > 0 && title.Package == packageName) is { Title: not null } known)
        {
            (name.Text, name.Color) = (known.Title, known.Colour);
        }
        else name.Text = Unknown;
    }

    public void Click()
    {
        if (!AdsPolicy.Enabled) return;
        Log.Info("MORE GAMES CLICKED");
        if (advert is not null) QVHouseAdInterface.OpenHouseAdUrl(advert.adURL, advert.slotId);
    }

    protected override void Activated()
    {
        if (!AdsPolicy.Enabled)
        {
            Owner.Active = false;
            return;
        }
        // A picture that arrives after this has run appears only when it runs again.
        if (advert?.image is { } texture) adImage.Picture = Picture.FromTexture(texture);
    }

    protected override void Started() => adButton.Clicked = Click;

    /// <summary>
    /// The f matters: whole-number division would turn 125 / 255 into 0 instead of about 0.49.
    /// </summary>
    private static Color Colour(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1);
}
