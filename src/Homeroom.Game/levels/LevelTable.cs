using System.Runtime.CompilerServices;
using Homeroom.Engine.Core;
using Homeroom.Game.Flow;
using Homeroom.Game.Fx;

namespace Homeroom.Game.Levels;

/// <summary>
/// Every level in play order, a level's number being its row, with everything the game ties to
/// that number: its name and place as the menu says them, the file that builds it, what she wears, whether she carries her bag, the drive and
/// its way, the mini-game her walk ends in, the lesson, the music, the light and the teacher's
/// look. Nothing else in the game asks which number a level has; after the last row the day starts
/// over. Each world reads its own copy of the day, so a test can play one more level in its world.
/// </summary>
public sealed class LevelTable
{
    /// <summary>The school day's thirteen levels.</summary>
    public static readonly IReadOnlyList<LevelFacts> Day =
    [
        new("Good morning", "her bedroom and the lawn", Level00.Build) { Outfit = LevelOutfit.HomeClothes, HoldGame = HoldGame.Exercise, WayShownAtOpeningEnd = true, Music = MusicPlace.Home, Light = HourLight.Morning },
        new("Fresh start", "the bathroom at home", Level01.Build) { Outfit = LevelOutfit.HomeClothes, HoldGame = HoldGame.Brushing, UniformAtTalk = true, Drive = LevelDrive.ToSchool, Music = MusicPlace.Home, Light = HourLight.Morning },
        new("The school run", "the road to school", Level02.Build) { Outfit = LevelOutfit.Uniform, Drive = LevelDrive.ToSchool, Music = MusicPlace.Home },
        new("Don't forget your bag", "the drive to school", Level03.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, Bag = true, Drive = LevelDrive.ToSchool, Music = MusicPlace.Home },
        new("The principal", "the principal's office", Level04.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit },
        new("Pop quiz", "the classroom", Level05.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, ClassInSession = true },
        new("Canteen trouble", "the canteen", Level06.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit },
        new("Shoot some hoops", "the court", Level07.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, Music = MusicPlace.Court },
        new("Surprise test", "the classroom", Level08.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, ClassInSession = true },
        new("Swim day", "the pool", Level09.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, Music = MusicPlace.Pool },
        new("Science quiz", "the science class", Level10.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, ClassInSession = true, Teacher = PersonLooks.ScienceTeacher },
        new("Best friends", "the school garden", Level11.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit },
        new("Home time", "the drive home", Level12.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, Bag = true, Drive = LevelDrive.Home, Light = HourLight.Afternoon },
    ];

    private static readonly ConditionalWeakTable<World, LevelTable> PerWorld = new();
    private readonly List<LevelFacts> levels;

    private LevelTable(IEnumerable<LevelFacts> levels) => this.levels = levels.ToList();

    /// <summary>The levels a world plays: the day's, unless more were added to it.</summary>
    public static LevelTable Of(World world) => PerWorld.GetValue(world, static _ => new LevelTable(Day));

    public int Count => levels.Count;

    /// <summary>The number of the last level: the next-level button after it starts the day over.</summary>
    public int Last => levels.Count - 1;

    public LevelFacts this[int level] => levels[level];

    public bool IsLast(int level) => level == Last;

    /// <summary>A level's name as the menu says it ("Level 14" for a number that is no level).</summary>
    public string NameOf(int level) => Facts(level).Name is { Length: > 0 } name ? name : $"Level {level}";

    /// <summary>Where a level is played, as the level select says it under its name.</summary>
    public string PlaceOf(int level) => Facts(level).Place;

    /// <summary>"level 4, the principal": how Continue names the level it starts.</summary>
    public string Spoken(int level)
    {
        var name = NameOf(level);
        return $"level {level}, {(name.Length == 0 ? name : char.ToLowerInvariant(name[0]) + name[1..])}";
    }

    /// <summary>The facts of a level, or the plain ones for a number that is no level (a store edited by hand).</summary>
    public LevelFacts Facts(int level) => level >= 0 && level < levels.Count ? levels[level] : LevelFacts.Plain;

    /// <summary>The facts of the level the running level controller plays; the plain ones when there is none.</summary>
    public static LevelFacts Playing(World world) =>
        GameManager.instance is { } game ? Of(world).Facts(game.selectedLevel) : LevelFacts.Plain;

    /// <summary>The level whose walk ends in the game, or -1.</summary>
    public int LevelOf(HoldGame game) => levels.FindIndex(level => level.HoldGame == game);

    /// <summary>
    /// Adds a level after the last one, for a world that plays more than the day (a test of a new
    /// level); the gameplay scene built after it has the new level's tree. Gives its number.
    /// </summary>
    public int Add(LevelFacts level)
    {
        levels.Add(level);
        return levels.Count - 1;
    }
}
