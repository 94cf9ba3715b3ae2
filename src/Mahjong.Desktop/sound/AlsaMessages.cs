using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mahjong.Desktop.Sound;

/// <summary>
/// The ALSA library writes its own lines to standard error when it finds no sound card; the game
/// says "no sound device" once itself, so those lines are kept quiet (unless --verbose).
/// </summary>
internal static unsafe partial class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this machine: raylib finds no device and says nothing of its own either.
        }
    }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // The handler is variadic in C; the arguments after the format are the caller's to clean up.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
