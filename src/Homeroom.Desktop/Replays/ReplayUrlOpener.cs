using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Services;

namespace Homeroom.Desktop.Replays;

/// <summary>
/// Outside pages while a replay plays: a replay is a bug report that someone else plays, so a press
/// of Rate us or Privacy policy in it opens nothing and starts no program; the log says what the
/// press would have opened.
/// </summary>
internal sealed class ReplayUrlOpener(Log log) : IUrlOpener
{
    public void Open(Uri address) => log.Info($"Replay: would open {address.AbsoluteUri}");
}
