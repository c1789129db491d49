using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slimeguard.Engine.Raylib.Interop;

/// <summary>
/// ALSA prints a screenful of configuration errors to the terminal when a machine has no sound card.
/// The game reports that case itself in one line, so ALSA's own messages are silenced before the audio
/// device is opened. The audio library loads the same libasound, so the handler applies to it too.
/// </summary>
internal static unsafe partial class AlsaErrors
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA at all: nothing will print, and the audio device reports itself.
        }
    }

    // ALSA's handler is variadic; the fixed arguments arrive in registers and the rest are simply not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [LibraryImport(Library)]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
