using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop.Windowing;

/// <summary>Keeps a very quick click from counting twice under X11.</summary>
/// <remarks>
/// SDL hears each button from the device and again from the pointer that the device drives. A window manager that inspects
/// clicks holds the second report back, and if the button is up again by then SDL takes the echo for a new click.
/// </remarks>
internal static unsafe class X11Echoes
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    private static nuint _lastHeardFromDevice;

    public static void Suppress() => SDL_SetX11EventHook(&IsNews, userdata: 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool IsNews(nint userData, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data is null) return true;
        var report = *cookie->Data;
        if (report.Device != report.Source) return report.Button != LeftButton || report.Time > _lastHeardFromDevice;
        _lastHeardFromDevice = report.Time;
        return true;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Header(int Type, nuint Serial, int WasSent, nint Display, int Extension, int Kind);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct DeviceReport(Header Header, nuint Time, int Device, int Source, int Button);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Cookie
    {
        public readonly Header Header;
        public readonly uint Id;
        public readonly DeviceReport* Data;
    }
}
