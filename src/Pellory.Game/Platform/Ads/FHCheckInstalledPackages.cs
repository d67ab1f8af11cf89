namespace Pellory.Game.Platform.Ads;

/// <summary>Tells whether one of our other games is already on the device, so that it is not advertised.</summary>
public static class FHCheckInstalledPackages
{
    public static bool CheckInstalledPackage(string packageName)
    {
        try
        {
            return HouseAdPackageManager.GetLaunchIntentForPackage(packageName) is not null;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
