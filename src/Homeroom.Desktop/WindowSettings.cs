using Homeroom.Engine.Core;
using Homeroom.Game.Settings;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>
/// The window's stored settings: its size and position from the last run, fullscreen (borderless,
/// over the whole monitor; F11 flips it anywhere), vsync and the picture's quality. The command line wins over the
/// store: <c>--size</c> over the stored size, <c>--no-vsync</c> over the stored vsync. The size and
/// position are stored once the window has stood still for half a second, and when it closes.
/// </summary>
internal sealed class WindowSettings(DesktopOptions options, Action<string> log)
{
    private const int SettleFrames = 30;
    private (int W, int H, int X, int Y) saved;
    private (int W, int H, int X, int Y) seen;
    private int stillFrames;
    private World? world;

    /// <summary>The options to open the window with: the stored size and vsync unless the command line gave them.</summary>
    public static DesktopOptions StartOptions(World world, DesktopOptions options)
    {
        var o = options;
        if (!options.SizeGiven)
        {
            o = o with { Width = SettingsKeys.Width.Read(world), Height = SettingsKeys.Height.Read(world) };
        }

        if (options.VSync)
        {
            o = o with { VSync = SettingsKeys.VSyncOn.Read(world) == 1 };
        }

        return o;
    }

    /// <summary>Puts the freshly opened window where it stood last time, if that is still on a monitor.</summary>
    public void PlaceAtStart(World startWorld)
    {
        var x = SettingsKeys.X.Read(startWorld);
        var y = SettingsKeys.Y.Read(startWorld);
        if (x == SettingsKeys.Unplaced || y == SettingsKeys.Unplaced)
        {
            return;
        }

        var monitor = Raylib.GetCurrentMonitor();
        var (mw, mh) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (mw > 0 && mh > 0 && (x < -Raylib.GetScreenWidth() + 50 || y < 0 || x > mw - 50 || y > mh - 50))
        {
            log($"The stored window position {x},{y} is off the {mw}x{mh} screen; the window stays where the desktop put it.");
            return;
        }

        Raylib.SetWindowPosition(x, y);
    }

    /// <summary>Once a frame: F11, the stored switches, and storing where the window stands.</summary>
    public void Update(World current)
    {
        world = current;
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            SettingsKeys.FullscreenOn.Write(current, SettingsKeys.FullscreenOn.Read(current) == 1 ? 0 : 1);
        }

        var wantFullscreen = SettingsKeys.FullscreenOn.Read(current) == 1;
        if (wantFullscreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        var wantVSync = options.VSync && SettingsKeys.VSyncOn.Read(current) == 1;
        if (wantVSync != Raylib.IsWindowState(ConfigFlags.VSyncHint))
        {
            if (wantVSync)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }

        Quality = options.Quality ?? (Rendering.QualityMode)SettingsKeys.QualityLevel.Read(current);
        if (!wantFullscreen)
        {
            TrackPlace(current);
        }
    }

    /// <summary>The picture's quality: the command line's, else the settings panel's (read every frame).</summary>
    public Rendering.QualityMode Quality { get; private set; } = options.Quality ?? Rendering.QualityMode.Auto;

    /// <summary>Stores the window's size and position as they are now (the window is closing).</summary>
    public void SaveNow()
    {
        if (world is not null && !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            Save(world, Current());
        }
    }

    private void TrackPlace(World current)
    {
        var now = Current();
        stillFrames = now == seen ? stillFrames + 1 : 0;
        seen = now;
        if (stillFrames == SettleFrames && now != saved)
        {
            Save(current, now);
        }
    }

    private static (int W, int H, int X, int Y) Current()
    {
        var position = Raylib.GetWindowPosition();
        return (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)position.X, (int)position.Y);
    }

    private void Save(World current, (int W, int H, int X, int Y) place)
    {
        SettingsKeys.Width.Write(current, place.W);
        SettingsKeys.Height.Write(current, place.H);
        SettingsKeys.X.Write(current, place.X);
        SettingsKeys.Y.Write(current, place.Y);
        saved = place;
    }

}
