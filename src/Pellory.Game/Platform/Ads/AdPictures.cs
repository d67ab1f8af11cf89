using Pellory.Engine.Storage;
using Pellory.Game.Foundation.Utilities;
using HttpRequest = Pellory.Engine.Services.WebRequest;

namespace Pellory.Game.Platform.Ads;

/// <summary>The rules that the house adverts and the more-games tiles share for the pictures they fetch and keep on the device.</summary>
internal static class AdPictures
{
    private const int SmallestRejectedSide = 20;
    private const string NotWeb = "Not an http or https address.";
    private const string NoPicture = "The reply is no picture.";

    /// <summary>None when the feed gave the advert a name that would reach outside the folder: its slot ids are not ours to trust.</summary>
    public static string? PathOf(string folder, HouseAd advert)
    {
        string name = advert.PictureName;
        return IOUtilities.IsPlainFileName(name) ? Path.Combine(folder, name) : null;
    }

    /// <summary>
    /// None without a file; also none, with <paramref name="failure"/> and the path logged as an error, for a file that cannot
    /// be read, is no picture or is 20 pixels or less on a side, so that the picture is fetched again.
    /// </summary>
    public static Texture? Read(string path, string failure)
    {
        if (!File.Exists(path)) return null;
        if (Decode(path) is { Width: > SmallestRejectedSide, Height: > SmallestRejectedSide } picture) return picture;
        Log.Error(failure + path);
        return null;
    }

    /// <summary>Asks for the advert's picture over http or https only; any other address fails at once, unsent.</summary>
    public static Task<WebReply> Request(HouseAd advert) => Foundation.Utilities.WebRequest.ValidateURL(advert.imageURL)
        ? Host.Current.Network.Send(HttpRequest.Get(advert.imageURL))
        : Task.FromResult(new WebReply { Error = NotWeb });

    /// <summary>The picture that the reply brought, or none and why.</summary>
    public static Texture? Picture(HouseAd advert, WebReply reply, out string error)
    {
        var picture = reply.Error is null ? Texture.Decode(advert.PictureName, reply.Bytes) : null;
        error = picture is null ? reply.Error ?? NoPicture : "";
        return picture;
    }

    /// <summary>Writes the bytes into the folder, making it first; a failure is logged under <paramref name="owner"/> and gives false.</summary>
    public static bool Keep(string folder, string path, byte[] bytes, string owner)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, bytes);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"{owner}Could not keep {Path.GetFileName(path)}: {exception.Message}");
            return false;
        }
    }

    private static Texture? Decode(string path)
    {
        try
        {
            return Texture.Decode(Path.GetFileName(path), File.ReadAllBytes(path));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return null;
        }
    }
}
