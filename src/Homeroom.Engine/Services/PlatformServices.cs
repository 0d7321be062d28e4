using Homeroom.Engine.Diagnostics;

namespace Homeroom.Engine.Services;

/// <summary>
/// What the game asks of the device: which platform it is, opening a web address,
/// quitting and the screen-sleep setting. On the desktop Android and iOS are false;
/// tests may set them.
/// </summary>
public sealed class PlatformServices(Log log)
{
    /// <summary>The screen-sleep value that means "never sleep".</summary>
    public const int NeverSleep = -1;

    private readonly List<Uri> opened = new();

    public bool IsAndroid { get; set; }

    public bool IsIOS { get; set; }

    public bool IsEditor { get; set; }

    /// <summary>Seconds before the screen dims, or <see cref="NeverSleep"/>.</summary>
    public int SleepTimeout { get; set; } = -2;

    public bool QuitRequested { get; private set; }

    /// <summary>Whether the game's window has the keyboard focus, as the backend last saw it; null when nothing reports it (headless).</summary>
    public bool? IsFocused { get; set; }

    /// <summary>Null in headless runs: addresses are only recorded.</summary>
    public IUrlOpener? UrlOpener { get; set; }

    public IReadOnlyList<Uri> OpenedUrls => opened;

    /// <summary>Opens an http, https or file address; anything else is refused with a log line.</summary>
    public bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeFile))
        {
            log.Error($"Refused to open '{address}': only http, https and file addresses are opened.");
            return false;
        }

        opened.Add(uri);
        try
        {
            UrlOpener?.Open(uri);
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            log.Error($"Could not open '{uri}': {e.Message}");
            return false;
        }

        return true;
    }

    public void Quit()
    {
        QuitRequested = true;
        log.Info("Application.Quit");
    }
}
