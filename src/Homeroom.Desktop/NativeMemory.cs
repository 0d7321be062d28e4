using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>
/// The C library's heap, on Linux: raylib's meshes and the software rasterizer's buffers live there.
/// Few arenas, so memory freed by one thread is reused by the others instead of each keeping its
/// own; and after a scene change the freed pages go back to the system.
/// </summary>
internal static partial class NativeMemory
{
    private const int ArenaMax = -8;

    /// <summary>Keeps the C heap to two arenas (call before the window's threads start).</summary>
    public static void UseFewArenas()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = Mallopt(ArenaMax, 2);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // Not glibc: its own heap then.
            }
        }
    }

    /// <summary>Gives the C heap's free pages back to the system.</summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = MallocTrim(0);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // Not glibc: nothing to give back this way.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
