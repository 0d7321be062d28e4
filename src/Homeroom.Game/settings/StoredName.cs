using Homeroom.Engine.Core;

namespace Homeroom.Game.Settings;

/// <summary>
/// A key or pad button stored by its name ("Space", "RightTrigger"): a missing entry is the default;
/// a name that is not one of the type's (a number, an empty text, a word it does not have) or one
/// the action may not have reads as the default, with one log line saying so.
/// </summary>
internal static class StoredName
{
    /// <param name="what">What the name should be, for the log line ("key", "pad button").</param>
    public static T Read<T>(World world, string storeKey, T fallback, Func<T, bool> allowed, GameAction action, string what)
        where T : struct, Enum
    {
        if (!world.Store.HasKey(storeKey))
        {
            return fallback;
        }

        var text = world.Store.GetString(storeKey);
        if (text.Length > 0 && char.IsAsciiLetter(text[0]) && text.All(char.IsAsciiLetterOrDigit)
            && Enum.TryParse<T>(text, ignoreCase: false, out var value) && Enum.IsDefined(value) && (value.Equals(fallback) || allowed(value)))
        {
            return value;
        }

        world.Log.Error($"Stored \"{storeKey}\" = \"{text}\" is not a {what} {GameActions.Caption(action)} can have; using {fallback}.");
        return fallback;
    }
}
