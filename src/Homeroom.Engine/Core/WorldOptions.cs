namespace Homeroom.Engine.Core;

public sealed class WorldOptions
{
    /// <summary>Folder of the settings store; null for the user's data folder.</summary>
    public string? DataDirectory { get; init; }
}
