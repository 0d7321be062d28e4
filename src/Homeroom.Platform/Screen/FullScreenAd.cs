namespace Homeroom.Platform.Screen;

/// <summary>A full-screen ad on the player's screen. It stays up until the player closes it.</summary>
public sealed class FullScreenAd
{
    private readonly AdScreen screen;
    private readonly Action<FullScreenAd> onClose;

    internal FullScreenAd(AdScreen screen, FullScreenAdKind kind, HouseAd content, string source, double openedAt, int openedFrame, Action<FullScreenAd> onClose)
    {
        OpenedFrame = openedFrame;
        this.screen = screen;
        this.onClose = onClose;
        Kind = kind;
        Content = content;
        Source = source;
        OpenedAtRealtime = openedAt;
    }

    public FullScreenAdKind Kind { get; }

    public HouseAd Content { get; }

    /// <summary>The ad unit or placement it came from.</summary>
    public string Source { get; }

    public double OpenedAtRealtime { get; }

    /// <summary>The frame it came up in: a key that went down in it or before is not a press meant for it.</summary>
    public int OpenedFrame { get; }

    /// <summary>Called when the player taps the ad itself.</summary>
    public Action? OnClick { get; set; }

    public bool IsOpen => screen.FullScreenAds.Contains(this);

    /// <summary>The player presses the close button.</summary>
    public void Close()
    {
        if (screen.Remove(this))
        {
            onClose(this);
        }
    }

    public void Click() => OnClick?.Invoke();
}
