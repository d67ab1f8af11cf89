namespace Pellory.Game.Platform.Ads;

/// <summary>The device's list of installed apps, as far as the house adverts ask it.</summary>
/// <remarks>A desktop has none of our games.</remarks>
public static class HouseAdPackageManager
{
    internal static HashSet<string> Installed { get; } = [];

    /// <summary>How an installed app is started, or none when it is not installed.</summary>
    /// <exception cref="ArgumentException">The id is empty, as the device refuses it.</exception>
    public static string? GetLaunchIntentForPackage(string packageName)
    {
        ArgumentException.ThrowIfNullOrEmpty(packageName);
        return Installed.Contains(packageName) ? $"launch:{packageName}" : null;
    }
}
