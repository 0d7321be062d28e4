using System.Numerics;
using Homeroom.Game.Minigames.Exercise;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Talks;

namespace Homeroom.Game.Levels;

/// <summary>Fresh start: teeth at the bathroom sink, into her uniform, a word with Mum, then the drive.</summary>
public static class Level01
{
    /// <summary>Where Mum waits in the living room, by the kitchen table.</summary>
    private static readonly Vector3 Mum = new(3f, 0f, 5.8f);

    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 240f, cash: 150)
            .Instructions(
                "Time to freshen up! Walk to the bathroom sink and brush your teeth.",
                "Then put on your uniform, say good morning to Mum and head out to the car.")
            .SpawnAt(Places.BathroomFloor, yawDegrees: 150f)
            .Opening(4f,
                Shot.At(Places.Sink + new Vector3(-6f, 3f, 6f)).Looking(Places.Sink),

                // The last shot holds while the instructions are read: from the bathroom's door corner,
                // she and the sink behind her stand at the left of the instruction card.
                Shot.At(Places.Sink + new Vector3(-6.5f, 2.6f, 6.5f)) with { Target = Places.Sink + new Vector3(-6.07f, 1.43f, 3.77f) })
            .AnimatedGirlAt(Places.Sink + new Vector3(0f, 0f, 0.75f), yawDegrees: 180f);
        level.OpeningGirl(Places.BathroomFloor, yawDegrees: 150f);

        // At the sink she is seen from beside the mirror, toothbrush in hand.
        var brushing = ExerciseStage.Build(level, Places.Sink + new Vector3(1.8f, 1.8f, 0.1f), Places.Sink + new Vector3(0f, 1.15f, 0.8f));
        ExerciseStage.Toothbrush(brushing);
        ExerciseStage.Foam(brushing);
        ExerciseStage.TalkPlace(brushing, Mum + new Vector3(-1.1f, 0f, -0.9f), yawDegrees: 50f);
        level.Person("Mum", Mum, yawDegrees: 200f, Palette.Coral, Palette.HairBrown);

        // To the sink: the last marker starts the brushing.
        level.Walk(null, Places.Sink + new Vector3(-1f, 0f, 1.2f))[^1].last_CheckPoint = true;

        // After brushing, her uniform; then out of the bathroom to Mum; then out to the car.
        var toCar = level.Group("To_Car");
        var toMum = level.Group("To_Mum");
        var talk = level.Talk(toMum, Mum + new Vector3(-0.5f, 0f, -2.6f),
            [
                Shot.At(Places.KitchenTable + new Vector3(-3.2f, 1.7f, -2.1f)).Looking(Mum),
                Shot.At(Places.KitchenTable + new Vector3(0.5f, 2f, -3f)).Looking(Mum),
                Shot.At(Places.LivingRoom + new Vector3(1.5f, 2.6f, -2f)).Looking(Mum),
            ],
            toCar,
            "Mum: Good morning, sweetheart! Don't you look smart in your uniform.",
            "You: Morning, Mum! I brushed my teeth really well.",
            "Mum: I can tell. What a big, bright smile!",
            "Mum: Have you got everything for school?",
            "You: I think so. I'm a little nervous about today.",
            "Mum: You'll be wonderful. Just be yourself.",
            "You: Thanks, Mum. Love you!",
            "Mum: Love you too. The car is outside. Off you go!");
        level.Chain(toMum, [new Vector3(5f, 0f, 1.5f)], talk.GameObject);
        level.Chain(toCar, [new Vector3(-3f, 0f, 6.5f), Places.FrontStep],
            level.GetIntoCar(toCar, Places.CarSpawnHouse + new Vector3(-2.2f, 0f, 0f), Places.CarDropSchool).GameObject);
        level.OutfitTrigger(new Vector3(4f, 0f, -5.5f), toMum);
        return level;
    }
}
