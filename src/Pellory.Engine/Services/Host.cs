using System.Reflection;
using System.Runtime.InteropServices;
using Pellory.Engine.Storage;

namespace Pellory.Engine.Services;

/// <summary>Everything outside the game that the game may touch, handed to it by the window or by a test.</summary>
public sealed record Host
{
    private static Host? _current;

    public static Host Current
    {
        get => _current ?? throw new InvalidOperationException("The game loop has not been started.");
        internal set => _current = value;
    }

    public static string ProductName { get; } = typeof(Host).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    public static string DeviceModel => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public required TimeProvider Time { get; init; }

    public required int Seed { get; init; }

    /// <summary>Whether background loads make art ahead of need. Without a window nothing would ever need it.</summary>
    public bool WarmsUpArt { get; init; }

    /// <summary>Where the game may keep files between starts.</summary>
    public required string DataFolder { get; init; }

    public required PreferenceFile Preferences { get; init; }

    public required Settings Settings { get; init; }

    public required INetwork Network { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required ICrashReports CrashReports { get; init; }

    public required IAds Ads { get; init; }

    public required IVibrator Vibrator { get; init; }

    public required IBrowser Browser { get; init; }

    public required INotifications Notifications { get; init; }

    public required IPurchasing Purchasing { get; init; }

    public required INativeBridge NativeBridge { get; init; }
}
