using Homeroom.Engine.Core;

namespace Homeroom.Game.Menu;

/// <summary>
/// Reads a stored appearance pick ("Hair", "Face", "Glasses", "Eyes"). The menu only ever stores
/// indices of options that exist, but a store edited by hand may hold anything: such a value
/// falls back to option 0 with one log line instead of taking the game down.
/// </summary>
public static class StoredOption
{
    /// <summary>The stored index for the key (default 0), or 0 when it is not one of the <paramref name="optionCount"/> options.</summary>
    public static int Read(World world, string key, int optionCount)
    {
        var stored = world.Store.GetInt(key);
        if (IsOption(stored, optionCount))
        {
            return stored;
        }

        world.Log.Error($"Stored \"{key}\" = {stored} is not one of the {optionCount} options; showing option 0.");
        return 0;
    }

    public static bool IsOption(int index, int optionCount) => index >= 0 && index < optionCount;
}
