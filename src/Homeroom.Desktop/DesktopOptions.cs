using System.Globalization;

namespace Homeroom.Desktop;

/// <summary>The command line: which scene, how big a window, and an optional bounded run with a screenshot.</summary>
internal sealed record DesktopOptions
{
    private const string OptionList = """
          --scene NAME        start in this scene
          --frames N          run N frames, then exit (0 = until the window closes)
          --screenshot FILE   save the last frame as a PNG (with --frames)
          --size WxH          window size in pixels (default: the last run's, else 1280x720)
          --fps N             frame cap (default 60; 0 = uncapped)
          --no-vsync          do not wait for the display's refresh (whatever the settings say)
          --msaa              4x multisampling (costs ~5 ms a frame in software GL)
          --silent            do not open the sound device
          --record FILE       record the run (input, frame times, clock readings) to a replay file
          --replay FILE       play a replay file back in the window (your own save is not touched)
          --headless          with --replay: play it without a window, as fast as it goes
          --version           print the game's version and exit
          --audio-out FILE    mix the game's sound into a WAV file instead of a sound device
          --frame-log FILE    write one CSV line a frame: its scene, length, timed parts and collections
          --quality NAME      auto, high or low (default: the settings panel's choice, Auto at first)
        """;

    /// <summary>
    /// The help text, under the name the player started the game by (Homeroom, Homeroom.exe, or
    /// whatever the file was renamed to); "Homeroom" when it was started through the dotnet host.
    /// </summary>
    public static string Usage(string? processPath)
    {
        var name = processPath?.Split('/', '\\')[^1];
        if (string.IsNullOrEmpty(name) || name is "dotnet" or "dotnet.exe")
        {
            name = "Homeroom";
        }

        return $"Usage: {name} [options]\n{OptionList}";
    }

    public string? Scene { get; init; }

    public int Frames { get; init; }

    public string? Screenshot { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>The size came from the command line (it then wins over the stored window size).</summary>
    public bool SizeGiven { get; init; }

    public int Fps { get; init; } = 60;

    public bool VSync { get; init; } = true;

    public bool Msaa { get; init; }

    public bool Silent { get; init; }

    public string? Record { get; init; }

    public string? Replay { get; init; }

    public bool Headless { get; init; }

    public bool ShowVersion { get; init; }

    /// <summary>A WAV file the game's sound is mixed into instead of the sound device.</summary>
    public string? AudioOut { get; init; }

    /// <summary>The picture's quality from the command line (it then wins over the settings panel's).</summary>
    public Rendering.QualityMode? Quality { get; init; }

    /// <summary>A CSV file that gets one line a frame (see <see cref="Diagnostics.FrameLog"/>).</summary>
    public string? FrameLog { get; init; }

    /// <summary>Parses the arguments; an error message instead when they are wrong.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            string Next() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{args[i]} needs a value.");
            try
            {
                o = args[i] switch
                {
                    "--scene" => o with { Scene = Next() },
                    "--frames" => o with { Frames = NonNegative(Next()) },
                    "--screenshot" => o with { Screenshot = Next() },
                    "--size" => ParseSize(o, Next()),
                    "--fps" => o with { Fps = NonNegative(Next()) },
                    "--no-vsync" => o with { VSync = false },
                    "--msaa" => o with { Msaa = true },
                    "--silent" => o with { Silent = true },
                    "--record" => o with { Record = Next() },
                    "--replay" => o with { Replay = Next() },
                    "--headless" => o with { Headless = true },
                    "--version" => o with { ShowVersion = true },
                    "--audio-out" => o with { AudioOut = Next() },
                    "--frame-log" => o with { FrameLog = Next() },
                    "--quality" => o with { Quality = ParseQuality(Next()) },
                    "--help" or "-h" => throw new FormatException(string.Empty),
                    _ => throw new FormatException($"Unknown option {args[i]}."),
                };
            }
            catch (FormatException e)
            {
                return (null, e.Message);
            }
        }

        if (o.Headless && o.Replay is null)
        {
            return (null, "--headless plays a replay: give it --replay FILE.");
        }

        if (o.Record is not null && o.Replay is not null)
        {
            return (null, "--record and --replay cannot be used together.");
        }

        return (o, null);
    }

    private static Rendering.QualityMode ParseQuality(string text) =>
        Enum.TryParse<Rendering.QualityMode>(text, ignoreCase: true, out var q) && Enum.IsDefined(q) && !int.TryParse(text, out _)
            ? q
            : throw new FormatException($"'{text}' is not a quality: auto, high or low.");

    private static int NonNegative(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : throw new FormatException($"'{text}' is not a whole number.");

    private static DesktopOptions ParseSize(DesktopOptions o, string text)
    {
        var parts = text.Split('x');
        if (parts.Length != 2)
        {
            throw new FormatException($"'{text}' is not a size like 1280x720.");
        }

        var w = NonNegative(parts[0]);
        var h = NonNegative(parts[1]);
        return w < 200 || h < 150 ? throw new FormatException("The window must be at least 200x150.") : o with { Width = w, Height = h, SizeGiven = true };
    }
}
