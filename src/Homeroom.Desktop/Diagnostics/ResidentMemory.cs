using Microsoft.Win32.SafeHandles;

namespace Homeroom.Desktop.Diagnostics;

/// <summary>
/// The process's resident memory in megabytes, read from the system without making garbage (on
/// Linux, /proc/self/statm read again in place; elsewhere the runtime's working set), so the frame
/// log can carry it.
/// </summary>
internal sealed class ResidentMemory : IDisposable
{
    private readonly SafeFileHandle? statm;
    private readonly byte[] buffer = new byte[128];

    public ResidentMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                statm = File.OpenHandle("/proc/self/statm");
            }
            catch (IOException)
            {
                statm = null;
            }
        }
    }

    public double Megabytes()
    {
        if (statm is null)
        {
            return Environment.WorkingSet / (1024.0 * 1024.0);
        }

        // "size resident shared ...", in pages: the second number.
        var read = RandomAccess.Read(statm, buffer, 0);
        var i = 0;
        while (i < read && buffer[i] != ' ')
        {
            i++;
        }

        long pages = 0;
        for (i++; i < read && buffer[i] is >= (byte)'0' and <= (byte)'9'; i++)
        {
            pages = (pages * 10) + (buffer[i] - '0');
        }

        return pages * (double)Environment.SystemPageSize / (1024.0 * 1024.0);
    }

    public void Dispose() => statm?.Dispose();
}
