namespace Homeroom.Bench;

/// <summary>Adds the desktop's <c>render</c> mode (needs a display).</summary>
internal static partial class Program
{
    static partial void AddModes(Dictionary<string, Func<string[], int>> modes) => modes["render"] = RenderBench.Run;
}
