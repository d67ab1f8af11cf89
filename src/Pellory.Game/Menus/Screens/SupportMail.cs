using System.Net;

namespace Pellory.Game.Menus.Screens;

/// <summary>Begins a mail to the support address in the player's mail program.</summary>
public static class SupportMail
{
    /// <summary>Without an address there is no link, which the browser tells the player.</summary>
    public static void Open()
    {
        string address = Host.Current.Settings.SupportAddress;
        string subject = Escape($"What I think of {Host.ProductName}");
        string body = Escape($"\n\n\n\n\n\n\nmodel:{Host.DeviceModel}\nversion:{Host.Version}");
        Host.Current.Browser.Open(address.Length == 0 ? "" : $"mailto:{address}?subject={subject}&body={body}");
    }

    public static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);
}
