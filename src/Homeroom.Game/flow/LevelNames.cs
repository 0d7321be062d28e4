namespace Homeroom.Game.Flow;

/// <summary>Each level's name and where it is played, as the menu's level select and Continue say them.</summary>
public static class LevelNames
{
    public static readonly (string Name, string Place)[] All =
    [
        ("Good morning", "her bedroom and the lawn"),
        ("Fresh start", "the bathroom at home"),
        ("The school run", "the road to school"),
        ("Don't forget your bag", "the drive to school"),
        ("The principal", "the principal's office"),
        ("Pop quiz", "the classroom"),
        ("Canteen trouble", "the canteen"),
        ("Shoot some hoops", "the court"),
        ("Surprise test", "the classroom"),
        ("Swim day", "the pool"),
        ("Science quiz", "the science class"),
        ("Best friends", "the school garden"),
        ("Home time", "the drive home"),
    ];

    public static int Count => All.Length;

    public static string Name(int level) => level >= 0 && level < All.Length ? All[level].Name : $"Level {level}";

    public static string Place(int level) => level >= 0 && level < All.Length ? All[level].Place : string.Empty;

    /// <summary>"level 4, the principal": how Continue names the level it starts.</summary>
    public static string Spoken(int level) => $"level {level}, {LowerFirst(Name(level))}";

    private static string LowerFirst(string text) => text.Length == 0 ? text : char.ToLowerInvariant(text[0]) + text[1..];
}
