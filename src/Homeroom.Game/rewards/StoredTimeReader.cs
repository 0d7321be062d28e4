using Homeroom.Engine.Core;
using Homeroom.Engine.Diagnostics;

namespace Homeroom.Game.Rewards;

/// <summary>
/// Reads the calendar's stored date texts. The game only stores texts it wrote itself, but a store
/// edited by hand may hold anything (or an empty text under the key): such a text is not taken as a
/// date, and says so in one log line per key and text, not at every 2-second check.
/// </summary>
internal sealed class StoredTimeReader
{
    private readonly Dictionary<string, string> reported = new();

    public bool Read(World world, string key, string text, string meaning, out DateTime time)
    {
        if (RewardTimeText.TryParse(text, out time))
        {
            return true;
        }

        if (!reported.TryGetValue(key, out var last) || last != text)
        {
            reported[key] = text;
            world.Log.Error($"Stored \"{key}\" = \"{LogText.Cut(text)}\" is not a date and time; {meaning}.");
        }

        return false;
    }
}
