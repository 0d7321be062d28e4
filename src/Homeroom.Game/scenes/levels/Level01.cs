/*
 * Sets up the bathroom level on the builder it is given and returns that same builder. One chain
 * sets the limits, texts, spawn, opening, goal and posed girl, and Mum is added afterwards.
 */
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Fresh start: teeth at the bathroom sink, into her uniform, a word with Mum, then the drive.</summary>
public static class Level01
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        // Goal and posed girl are offsets from the sink, so they move with it. Each shot needs
        // Looking, since Shot.At alone aims at the world's origin.
        level.Limits(timerSeconds: 240f, cash: 150)
            .Instructions(
                "Time to freshen up! Walk to the bathroom sink and brush your teeth.",
                "Then put on your uniform, say good morning to Mum and head out to the car.")
            .SpawnAt(Places.BathroomFloor, yawDegrees: 150f)
            .Opening(4f,
                Shot.At(1.5f, 3f, -1f).Looking(Places.Sink),
                Shot.At(5f, 2.4f, -1.5f).Looking(Places.Sink))
            .GoalAt(Places.Sink + new System.Numerics.Vector3(-1f, 0f, 1.2f))
            .AnimatedGirlAt(Places.Sink + new System.Numerics.Vector3(-0.8f, 0f, 0.9f), yawDegrees: 180f);
        level.Person("Mum", Places.KitchenTable, yawDegrees: 200f, Palette.Coral, Palette.HairBrown);
        return level;
    }
}
