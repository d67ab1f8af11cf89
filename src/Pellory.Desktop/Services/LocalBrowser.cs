namespace Pellory.Desktop.Services;

/// <summary>Passes web and mail addresses to <paramref name="open"/>, and tells the player about any that cannot be opened.</summary>
public sealed class LocalBrowser(Func<Uri, bool> open, Action<string> showNotice) : IBrowser
{
    public void Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            showNotice("This link has not been set up.");
        }
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto") || !open(uri))
        {
            Log.Warning($"The address \"{address}\" was not opened.");
            showNotice("This link could not be opened.");
        }
    }
}
