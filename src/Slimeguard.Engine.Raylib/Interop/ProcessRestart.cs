using System.Collections;
using System.Runtime.InteropServices;

namespace Slimeguard.Engine.Raylib.Interop;

/// <summary>
/// Starts the process again in place, with the same command line and environment plus one variable:
/// the window library cannot be asked twice in one process (a failed start leaves it broken), so a
/// second try at the window is a fresh process. Linux only; the files the process holds open are
/// closed by the operating system (the runtime opens them all close-on-exec), the save folder's lock
/// with them, and the new process takes it again.
/// </summary>
internal static unsafe partial class ProcessRestart
{
    /// <summary>Replaces this process by a fresh start with <paramref name="variable"/> set to <paramref name="value"/>; returns only when that failed.</summary>
    public static void Restart(string variable, string value)
    {
        string[] arguments = File.ReadAllText("/proc/self/cmdline").Split('\0', StringSplitOptions.None);
        // The command line ends with a NUL, which leaves one empty piece at the end.
        if (arguments.Length > 0 && arguments[^1].Length == 0)
        {
            arguments = arguments[..^1];
        }

        var environment = new List<string>();
        foreach (DictionaryEntry entry in Environment.GetEnvironmentVariables())
        {
            if ((string)entry.Key != variable)
            {
                environment.Add($"{entry.Key}={entry.Value}");
            }
        }

        environment.Add($"{variable}={value}");
        Console.Out.Flush();
        Console.Error.Flush();

        IntPtr[] argv = ToNative(arguments);
        IntPtr[] envp = ToNative(environment);
        fixed (IntPtr* a = argv)
        fixed (IntPtr* e = envp)
        {
            Execve("/proc/self/exe", a, e);
        }
    }

    // NUL-terminated UTF-8 strings in an array that ends with a null pointer; never freed (the process is replaced, or ends).
    private static IntPtr[] ToNative(IReadOnlyList<string> strings)
    {
        var native = new IntPtr[strings.Count + 1];
        for (int i = 0; i < strings.Count; i++)
        {
            native[i] = Marshal.StringToCoTaskMemUTF8(strings[i]);
        }

        return native;
    }

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Execve(string path, IntPtr* argv, IntPtr* envp);
}
