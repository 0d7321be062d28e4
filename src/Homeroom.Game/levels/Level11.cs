/*
 * Builds a level of two short walks joined by a talk. The parts are made back to front, because
 * each one takes the object it leads to: the gate group, then the talk that receives it, then the
 * first checkpoint, which receives the talk. In play the order reverses, ending at the finish by
 * the gate.
 */
using System.Numerics;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Talks;

namespace Homeroom.Game.Levels;

/// <summary>Best friends: out of the corridor into the school garden for a chat, then to the gate.</summary>
public static class Level11
{
    /// <summary>
    /// The two stand two metres apart along X, face to face: the friend at yaw 90 looks along +X,
    /// the girl at 270 along -X. Two of the talk's shots aim at these points, so moving one moves
    /// its shot's aim too.
    /// </summary>
    private static readonly Vector3 Friend = Places.SchoolGarden + new Vector3(-1f, 0f, 1f);
    private static readonly Vector3 Girl = Places.SchoolGarden + new Vector3(1f, 0f, 1f);

    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 200f, cash: 650)
            .Instructions(
                "What a day! Your best friend is waiting for you in the school garden.",
                "Have a chat, then walk to the school gate together.")
            .SpawnAt(Places.Corridor, yawDegrees: 0f)
            .Opening(4f,
                Shot.At(Places.SchoolGarden + new Vector3(-12f, 6f, 6f)).Looking(Places.SchoolGarden),
                Shot.At(Places.SchoolGarden + new Vector3(8f, 3f, -4f)).Looking(Places.SchoolGarden))
            .AnimatedGirlAt(Girl, yawDegrees: 270f);
        level.Person("Best_Friend", Friend, yawDegrees: 90f, Palette.Sunflower, Palette.HairRed);

        // After the chat, a short way to the gate, where the level ends.
        var toGate = level.Group("To_Gate");
        // The finish is made first, as an argument, and stays hidden until this chain's one
        // checkpoint is entered. Both volumes are 1.8 metres deep, so at -3 and 2.5 they leave 3.7
        // metres to walk between them.
        level.Chain(toGate, [Places.SchoolGate + new Vector3(0f, 0f, -3f)], level.FinishOnFoot(toGate, Places.SchoolGate + new Vector3(0f, 0f, 2.5f)).GameObject);
        var talk = level.Talk(level.Checkpoints, Places.SchoolGarden + new Vector3(2.5f, 0f, 0f),
            [
                Shot.At(Places.SchoolGarden + new Vector3(0f, 1.7f, -3f)).Looking(Places.SchoolGarden + new Vector3(0f, 0f, 1f)),
                Shot.At(Places.SchoolGarden + new Vector3(2.5f, 1.8f, 5.5f)).Looking(Friend),
                Shot.At(Places.SchoolGarden + new Vector3(-4f, 1.8f, 6f)).Looking(Girl),
            ],
            toGate,
            "Lily: There you are! How was your day?",
            "You: Busy! A quiz, a test and even swimming.",
            "Lily: I saw you at the pool. You were so fast!",
            "You: Thanks! I was a bit scared at first.",
            "Lily: You're braver than you think. I'm so glad we're friends.",
            "You: Me too. Best friends forever?",
            "Lily: Forever! Come on, let's walk to the gate together.");
        // A lone point is both first and last in its chain: it starts shown, and entering it shows
        // the talk.
        level.Walk(talk.GameObject, Places.SchoolEntrance + new Vector3(0f, 0f, 3f));
        return level;
    }
}
