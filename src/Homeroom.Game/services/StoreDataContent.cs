using System.Text.Json;
using AdsManager_Vexmoor;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Services;

/// <summary>Loads the build's store data from content/StoreData.json into the world's resources.</summary>
public static class StoreDataContent
{
    public const string ResourceName = "StoreData";

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", "StoreData.json");

    /// <summary>Registers the record under "StoreData"; false (and no record) when the file is missing or unreadable.</summary>
    public static bool Register(World world, string? path = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        path ??= DefaultPath;
        try
        {
            var record = JsonSerializer.Deserialize<StoreData>(File.ReadAllText(path), Options);
            if (record is null)
            {
                return false;
            }

            world.Resources.Add(ResourceName, record);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            world.Log.Error($"Store data could not be read from '{path}': {e.Message}");
            return false;
        }
    }
}
