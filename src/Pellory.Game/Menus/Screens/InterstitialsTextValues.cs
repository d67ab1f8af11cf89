/*
 * Holds fixed English wording for video adverts, for having no content and for an error.
 */
namespace Pellory.Game.Menus.Screens;

/// <summary>Stock texts for adverts.</summary>
public static class InterstitialsTextValues
{
    public static readonly string VideoAdvert = "Video Advert";
    public static readonly string NoContentAvailable = "No Content Available";
    public static readonly string AnErrorHasOccurred = "An Error Has Occurred";
}
