using System.Runtime.CompilerServices;
using Homeroom.Engine.Core;
using Homeroom.Game.Flow;
using Homeroom.Game.Fx;

namespace Homeroom.Game.Levels;

/// <summary>
/// Every level in play order, a level's number being its row, with everything the game ties to
/// that number: the file that builds it, what she wears, whether she carries her bag, the drive and
/// its way, the mini-game her walk ends in, the lesson, the music, the light and the teacher's
/// look. Nothing else in the game asks which number a level has; after the last row the day starts
/// over. Each world reads its own copy of the day, so a test can play one more level in its world.
/// </summary>
public sealed class LevelTable
{
    /// <summary>The school day's thirteen levels.</summary>
    public static readonly IReadOnlyList<LevelFacts> Day =
    [
        new(Level00.Build) { Outfit = LevelOutfit.HomeClothes, HoldGame = HoldGame.Exercise, WayShownAtOpeningEnd = true, Music = MusicPlace.Home, Light = HourLight.Morning },
        new(Level01.Build) { Outfit = LevelOutfit.HomeClothes, HoldGame = HoldGame.Brushing, UniformAtTalk = true, Drive = LevelDrive.ToSchool, Music = MusicPlace.Home, Light = HourLight.Morning },
        new(Level02.Build) { Outfit = LevelOutfit.Uniform, Drive = LevelDrive.ToSchool, Music = MusicPlace.Home },
        new(Level03.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, Bag = true, Drive = LevelDrive.ToSchool, Music = MusicPlace.Home },
        new(Level04.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit },
        new(Level05.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, ClassInSession = true },
        new(Level06.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit },
        new(Level07.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, Music = MusicPlace.Court },
        new(Level08.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, ClassInSession = true },
        new(Level09.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, Music = MusicPlace.Pool },
        new(Level10.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, ClassInSession = true, Teacher = PersonLooks.ScienceTeacher },
        new(Level11.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit },
        new(Level12.Build) { Outfit = LevelOutfit.UniformAndStoredOutfit, Bag = true, Drive = LevelDrive.Home, Light = HourLight.Afternoon },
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
