using System.Reflection;

namespace Homeroom.Desktop;

/// <summary>The game's version, as the project file gives it (&lt;Version&gt; in Homeroom.Desktop.csproj).</summary>
internal static class GameVersion
{
    public static string Current { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
