using Homeroom.Game.Characters;
using Homeroom.Game.Fx;

namespace Homeroom.Game.Levels;

/// <summary>
/// What the game ties to one level's number, beside what its level file builds: one row of
/// <see cref="LevelTable"/>, with the level's name and place as the menu says them and the method
/// that builds it. A fact left unset is the plain one: her uniform, no bag, no car, no
/// hold-a-button game, the school's music, the noon light and the class teacher.
/// </summary>
public sealed record LevelFacts(string Name, string Place, Func<LevelBuilder, LevelBuilder> Build)
{
    /// <summary>A level with nothing tied to it: what a number that is no level reads.</summary>
    public static readonly LevelFacts Plain = new(string.Empty, string.Empty, static level => level);

    public LevelOutfit Outfit { get; init; }

    /// <summary>Walking into the level's talk puts her into her uniform (Mum's talk, on the first school morning).</summary>
    public bool UniformAtTalk { get; init; }

    /// <summary>She carries her school bag from the start.</summary>
    public bool Bag { get; init; }

    public LevelDrive Drive { get; init; }

    /// <summary>The game that the last checkpoint of her walk starts.</summary>
    public HoldGame HoldGame { get; init; }

    /// <summary>Her way comes out as the opening ends, under the instruction pages, not only after them.</summary>
    public bool WayShownAtOpeningEnd { get; init; }

    /// <summary>The class sits at their desks: a lesson is on.</summary>
    public bool ClassInSession { get; init; }

    /// <summary>The loop that plays while she is not driving (driving plays the street's).</summary>
    public MusicPlace Music { get; init; } = MusicPlace.School;

    public HourLight Light { get; init; }

    /// <summary>How the class teacher looks and dresses in this level.</summary>
    public PersonLook Teacher { get; init; } = PersonLooks.Teacher;
}
