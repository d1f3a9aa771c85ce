using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wardkeep.Desktop.Window;

/// <summary>
/// X11 reports a press twice, from the mouse and from the pointer that it moves, and a window manager may hold the second
/// report back. After a very short click, such as a tap, SDL takes that echo for another click. Only the server's own time,
/// which SDL does not pass on, tells the two apart.
/// </summary>
internal static unsafe class X11EchoFilter
{
    private const int ExtensionEvent = 35;
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    private static ulong lastPressTime;

    public static void Install()
    {
        if (SDL_GetCurrentVideoDriver() == "x11" && Environment.Is64BitProcess)
            SDL_SetX11EventHook(&Admit, IntPtr.Zero);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(IntPtr unused, IntPtr next)
    {
        var envelope = (Envelope*)next;
        var press = *envelope is { Type: ExtensionEvent, Kind: ButtonPress } ? envelope->Press : null;
        if (press is null || press->Button != LeftButton)
            return true;

        var isEcho = press->Time == lastPressTime;
        lastPressTime = press->Time;
        return !isEcho;
    }

    /// <summary>The fields that matter of Xlib's XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Envelope
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public DeviceEvent* Press;
    }

    /// <summary>The fields that matter of XIDeviceEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct DeviceEvent
    {
        [FieldOffset(40)] public ulong Time;
        [FieldOffset(56)] public int Button;
    }
}
