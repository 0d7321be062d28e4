/*
 * Lays out a walk from the school gate to a talk at the principal's office, where the level ends.
 * The two static positions are measured from the desk, and Build uses them for the figures and for
 * a camera shot, so moving the desk moves the whole scene. The talk is built before the walk that
 * leads to it.
 */
using System.Numerics;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Talks;

namespace Homeroom.Game.Levels;

/// <summary>The principal: from the school gate down the corridor to the principal's office, for good news.</summary>
public static class Level04
{
    /// <summary>
    /// Principal and girl stand on opposite sides of the desk, 5 units apart along Z (-2 and +3).
    /// Their headings of 0 and 180 degrees turn them towards each other, so a change of side needs
    /// a change of heading too.
    /// </summary>
    private static readonly Vector3 Principal = Places.PrincipalDesk + new Vector3(0f, 0f, -2f);
    private static readonly Vector3 Girl = Places.PrincipalDesk + new Vector3(0f, 0f, 3f);

    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 180f, cash: 300)
            .Flags(principal: true)
            .Instructions(
                "The principal would like to see you. Don't worry, it's good news!",
                "Walk through the school and down the corridor to her office.")
            .SpawnAt(Places.SchoolGate, yawDegrees: 180f)
            .Opening(4f,
                Shot.At(Places.SchoolEntrance + new Vector3(0f, 9f, 32f)).Looking(Places.SchoolEntrance),
                Shot.At(Places.SchoolGate + new Vector3(-10f, 5f, -4f)).Looking(Places.SchoolGate))
            .AnimatedGirlAt(Girl, yawDegrees: 180f);
        level.Person("Principal", Principal, yawDegrees: 0f, Palette.Navy, Palette.HairGrey);

        // Her talk's last line completes the level.
        var talk = level.Talk(level.Checkpoints, Places.OfficeDoor + new Vector3(0f, 0f, -8f),
            [
                Shot.At(Places.PrincipalDesk + new Vector3(5f, 2.6f, 6f)).Looking(Places.PrincipalDesk),
                Shot.At(Places.PrincipalDesk + new Vector3(1f, 1.8f, 4.5f)).Looking(Principal),
            ],
            null,
            "Principal: Come in, come in! Thank you for coming to see me.",
            "You: Hello, Principal. Am I in trouble?",
            "Principal: Not at all! Your teachers have told me lovely things about you.",
            "Principal: You help your classmates, and you always try your best.",
            "Principal: So this term, you are our Star Pupil!",
            "You: Really? Thank you so much!",
            "Principal: Keep shining. Now off you go, and have a wonderful day.");
        // The talk's object goes in first, which is why the talk is made above. The last marker
        // keeps the corridor's own Y and Z and replaces only X with 120.
        level.Walk(talk.GameObject, new(150f, 0f, -8f), Places.Corridor, Places.Corridor with { X = 120f });
        return level;
    }
}
