namespace Homeroom.Engine.Core;

public sealed class WorldOptions
{
    /// <summary>Folder of the settings store; null for the user's data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Seed of the world's <see cref="World.Random"/>; null for a fresh one each run.</summary>
    public int? Seed { get; init; }
}
