namespace Pellory.Desktop.Services;

/// <summary>Passes web and mail addresses to <paramref name="open"/>, and tells the player about any that cannot be opened.</summary>
/// <remarks>A desktop has no store app: its addresses are only noted.</remarks>
public sealed class LocalBrowser(Func<Uri, bool> open, Action<string> showNotice) : IBrowser
{
    private readonly List<string> _storeAddresses = [];

    /// <summary>The store app's addresses that the game asked for, which nothing opened.</summary>
    public IReadOnlyList<string> StoreAddresses => _storeAddresses;

    public void Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            showNotice("This link has not been set up.");
        }
        else if (address.StartsWith("market:", StringComparison.OrdinalIgnoreCase))
        {
            _storeAddresses.Add(address);
        }
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto") || !open(uri))
        {
            Log.Warning($"The address \"{address}\" was not opened.");
            showNotice("This link could not be opened.");
        }
    }
}
