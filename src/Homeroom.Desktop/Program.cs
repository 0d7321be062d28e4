using Homeroom.Desktop.Fixture;
using Homeroom.Desktop.Replays;
using Homeroom.Engine.Core;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Storage;

namespace Homeroom.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var (options, error) = DesktopOptions.Parse(args);
        if (options is null)
        {
            if (!string.IsNullOrEmpty(error))
            {
                Console.Error.WriteLine(error);
            }

            Console.Error.WriteLine(DesktopOptions.Usage(Environment.ProcessPath));
            return string.IsNullOrEmpty(error) ? ExitCodes.Done : ExitCodes.BadInput;
        }

        if (options.ShowVersion)
        {
            Console.WriteLine($"Homeroom {GameVersion.Current}");
            return ExitCodes.Done;
        }

        try
        {
            return options.Replay is not null ? ReplayRun.Play(options, Print) : GameRun.Play(options);
        }
        catch (WindowNotOpenedException e)
        {
            Console.Error.WriteLine(e.Message);
            return ExitCodes.CannotStart;
        }
        catch (Exception crash)
        {
            // Whatever got past the runs' own handling still ends in one line and a crash file,
            // never in the runtime's dump of a stack.
            return CrashReport.Report(crash, CrashReport.WriteBare(crash, SaveFolder.Default(), DateTimeOffset.UtcNow));
        }
    }

    /// <summary>Every scene the game can open, by name.</summary>
    internal static void RegisterScenes(World world)
    {
        FixtureScene.Register(world);
        CrashFixture.Register(world);

        // The game's own scenes (splash, "MainMenu", "GamePlay").
        Homeroom.Game.Scenes.GameScenes.Register(world);
    }

    internal static void Print(LogLine line)
    {
        if (line.Level == LogLevel.Error)
        {
            Console.Error.WriteLine(line.Text);
        }
        else
        {
            Console.WriteLine(line.Text);
        }
    }
}
