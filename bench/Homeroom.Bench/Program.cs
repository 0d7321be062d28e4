namespace Homeroom.Bench;

/// <summary>
/// Frame-cost figures, printed as ratios measured in one run. Usage: <c>Homeroom.Bench [mode] [frames]</c>;
/// modes: <c>engine</c> (default), <c>broadphase</c>, <c>garbage</c>. Another mode is added in its own file by implementing
/// <see cref="AddModes"/>.
/// </summary>
internal static partial class Program
{
    private static int Main(string[] args)
    {
        var modes = new Dictionary<string, Func<string[], int>>(StringComparer.OrdinalIgnoreCase)
        {
            ["engine"] = EngineBench.Run,
            ["broadphase"] = BroadPhaseBench.Run,
            ["garbage"] = GarbageBench.Run,
            ["scenes"] = SceneChangeBench.Run,
        };
        AddModes(modes);
        var mode = args.Length > 0 ? args[0] : "engine";
        if (!modes.TryGetValue(mode, out var run))
        {
            Console.Error.WriteLine($"Unknown mode '{mode}'. Modes: {string.Join(", ", modes.Keys)}");
            return 2;
        }

        return run(args.Length > 1 ? args[1..] : []);
    }

    static partial void AddModes(Dictionary<string, Func<string[], int>> modes);
}
