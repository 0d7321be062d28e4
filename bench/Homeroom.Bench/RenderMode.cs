namespace Homeroom.Bench;

/// <summary>Adds the desktop's modes (they need a display): <c>render</c>, and <c>render-parts</c>, one scene's frame taken apart.</summary>
internal static partial class Program
{
    static partial void AddModes(Dictionary<string, Func<string[], int>> modes)
    {
        modes["render"] = RenderBench.Run;
        modes["render-parts"] = RenderParts.Run;
        modes["pacing"] = PacingBench.Run;
        modes["idle"] = IdleBench.Run;
    }
}
