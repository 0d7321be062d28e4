using System.Runtime.InteropServices;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// Hands the draws issued so far to the GPU (glFlush) without waiting for them. On a software
/// rasterizer (llvmpipe, as under Xvfb) nothing is drawn until the frame is handed over whole, so
/// sorting, clipping and binning the triangles on the calling thread and filling pixels on the
/// others take turns; handing the draws over in parts lets the pixels of one part fill while the
/// next is prepared. On a real GPU it costs next to nothing. Where the system's GL library cannot
/// be found, it does nothing.
/// </summary>
internal static unsafe class GpuFlush
{
    private static readonly delegate* unmanaged<void> Flush = Find();

    public static bool IsAvailable => Flush != null;

    public static void Send()
    {
        if (Flush != null)
        {
            Flush();
        }
    }

    private static delegate* unmanaged<void> Find()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var address)
            ? (delegate* unmanaged<void>)address
            : null;
    }
}
