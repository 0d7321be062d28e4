using System.Globalization;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Bench;

/// <summary>
/// Garbage per frame in the real game, headless: the menu left idle and each level idle after its
/// instructions (she stands at the start of her walk) must allocate nothing in a steady frame; a
/// scripted stretch of play (walking, driving, the basketball, the swim) prints its bytes per frame,
/// where only what the game makes by design may allocate (a ball per shot, log lines, ad requests).
/// Exits 1 if an idle scene allocates. Usage: <c>garbage [frames] [--types]</c>; with <c>--types</c>
/// each scene also names the types it allocates most (sampled, and the sampling itself allocates).
/// </summary>
internal static class GarbageBench
{
    private const int SettleFrames = 360;
    private static bool sampling;

    public static int Run(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        var frames = args.Length > 0 && int.TryParse(args[0], inv, out var f) && f > 0 ? f : 1200;
        sampling = args.Contains("--types");
        Console.WriteLine($"garbage: bytes allocated per frame, headless, over {frames} frames after {SettleFrames} to settle");
        var idle = new List<(string Name, Func<HeadlessHost> Reach)> { ("menu idle", GameMoments.Menu) };
        for (var level = 0; level <= GameMoments.LastLevel; level++)
        {
            var n = level;
            idle.Add(($"level {n} idle", () => GameMoments.LevelStarted(n)));
        }

        var failing = new List<string>();
        foreach (var (name, reach) in idle)
        {
            using var host = reach();
            var bytes = BytesPerFrame(host, frames, static _ => { });
            Console.WriteLine(string.Create(inv, $"  {name,-16} {bytes,9:0.##}"));
            if (bytes > 0)
            {
                failing.Add(name);
            }
        }

        Console.WriteLine("play (what the game makes by design may allocate here: balls, splashes, ad requests, log lines):");
        foreach (var (name, reach, player) in Play)
        {
            using var host = reach();
            Console.WriteLine(string.Create(inv, $"  {name,-16} {BytesPerFrame(host, frames, player(host)),9:0.##}"));
        }

        Console.WriteLine(failing.Count == 0 ? "no idle scene allocates" : "ALLOCATING WHEN IDLE: " + string.Join(", ", failing));
        return failing.Count == 0 ? 0 : 1;
    }

    /// <summary>Scripted play: how a scene is reached, and the player, who is given each frame's number.</summary>
    private static readonly (string Name, Func<HeadlessHost> Reach, Func<HeadlessHost, Action<int>> Player)[] Play =
    [
        ("menu, no ad fills", static () => GameMoments.Menu(NoFills), static _ => static _ => { }),
        ("level 2, no fills", static () => GameMoments.LevelStarted(2, NoFills), static _ => static _ => { }),
        ("walking", () => GameMoments.LevelStarted(0), static host => frame => Steer(host, frame, Key.W, Key.A)),
        ("driving", GameMoments.Driving, static host => frame => Steer(host, frame, Key.W, Key.D)),
        // Shots only while the game is played: over the end panels Space presses the focused button
        // (Next, or Restart once the shots run out), and the level is built anew.
        ("basketball", GameMoments.CourtReady, static host => frame => host.World.Input.SetKey(Key.Space, frame % 200 == 0 && GameMoments.Game().IsPlayInputLive)),
        ("swimming", GameMoments.Pool, static host =>
        {
            // The swim button held for a second and a half, let go for half a second, while the swim lasts.
            var swim = host.Button("Swim_Button");
            var at = host.PointerPositionOf(swim);
            return frame =>
            {
                host.World.Input.PointerPosition = at;
                host.World.Input.SetPointer(PointerButton.Left, swim.IsShown && frame % 120 >= 30);
            };
        }),
    ];

    /// <summary>Every ad request fails at once, forever: the game walks its tiers again and again.</summary>
    private static void NoFills(OutsideServices services) => services.MobileAds.DefaultFill = AdFill.Never(0f);

    /// <summary>Holds one key throughout and taps a second every second, as a player weaving along.</summary>
    private static void Steer(HeadlessHost host, int frame, Key held, Key turn)
    {
        host.World.Input.SetKey(held, true);
        host.World.Input.SetKey(turn, frame % 60 < 15);
    }

    private static double BytesPerFrame(HeadlessHost host, int frames, Action<int> play)
    {
        for (var i = 0; i < SettleFrames; i++)
        {
            play(i);
            host.Step();
        }

        using var sampler = sampling ? new AllocationSampler { Listening = true } : null;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            play(SettleFrames + i);
            host.Step();
        }

        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        if (sampler is not null)
        {
            sampler.Listening = false;
            foreach (var (type, count) in sampler.Top(5))
            {
                Console.WriteLine($"      sampled {count} x {type}");
            }
        }

        return bytes;
    }
}
