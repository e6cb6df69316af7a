using System.Runtime.InteropServices;

namespace Mascota.Desktop.Platform;

/// <summary>
/// Environment variables that native libraries see. On Linux .NET keeps its own copy of the
/// environment, so a variable set only through <see cref="Environment.SetEnvironmentVariable(string, string)"/>
/// never reaches the graphics driver; this sets it in the C library's environment as well.
/// </summary>
internal static partial class NativeEnvironment
{
    /// <summary>Call before other threads start: the C library's environment is not safe to change while it is read.</summary>
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (OperatingSystem.IsWindows()) return;
        try
        {
            setenv(name, value, 1);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No GNU C library: the managed copy is all there is to set.
        }
    }

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
