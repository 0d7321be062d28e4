namespace Homeroom.Desktop.Rendering;

/// <summary>A look's short name for the frame log ("a3": Auto at step 3, "h0", "l6"), made once so a frame makes none.</summary>
internal static class QualityNames
{
    private static readonly string[][] Names = Enum.GetValues<QualityMode>()
        .Select(mode => Enumerable.Range(0, LookSteps.All.Length).Select(step => $"{char.ToLowerInvariant(mode.ToString()[0])}{step}").ToArray())
        .ToArray();

    public static string Of(QualityMode mode, int step) => Names[(int)mode][step];
}
