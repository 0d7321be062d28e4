/*
 * Sets the girl's animator to one "Value" at a time and judges the movement from where her body
 * parts really are. MorningRun first plays the level until its hold panel opens; the test then
 * writes "Value" itself, without holding a button, and lets the blend pass. While it steps the
 * host frame by frame it gathers the lowest and highest height of four parts, the nearest distance
 * from right hand to nose, and the path of that hand. The switch compares these with limits in
 * metres that suit the value under test.
 */
using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Tests.Minigames.Exercise;

/// <summary>The animated girl visibly does what her "Value" asks: where her head, hands and feet go.</summary>
[Collection("Scenes")]
public sealed class GirlMovesTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    public void Each_value_moves_her_body_the_way_its_exercise_goes(int value)
    {
        // Value 7 is tried in level 1, where the brushing panel opens; the other values are tried
        // in level 0.
        using var morning = new MorningRun(value == 7 ? 1 : 0).ReachGame();
        var model = morning.Girl.Transform.Find("Girl_Model")!;
        var track = new Dictionary<string, (float Min, float Max)>();
        var nearestHandToNose = float.MaxValue;
        var brushHand = new List<Vector3>();
        morning.Girl.SetInteger("Value", value);

        // The change into the exercise blends over a few tenths of a second; then she does it.
        morning.Run.Host.RunSeconds(0.7f);
        // At MorningRun's default of 1/60 s a frame, 150 frames watch her for 2.5 s, so a slow
        // movement has time to show both its ends.
        for (var frame = 0; frame < 150; frame++)
        {
            morning.Run.Host.Step();
            foreach (var part in new[] { "Hips", "Hips/Torso/Head/Nose", "Hips/Torso/Arm_L/Hand", "Hips/Leg_L/Shoe" })
            {
                var y = Height(model, part);
                // The first sample sets both ends of the range to the same height; later ones can
                // only widen it.
                track[part] = track.TryGetValue(part, out var r) ? (MathF.Min(r.Min, y), MathF.Max(r.Max, y)) : (y, y);
            }

            nearestHandToNose = MathF.Min(nearestHandToNose, Vector3.Distance(At(model, "Hips/Torso/Arm_R/Hand"), At(model, "Hips/Torso/Head/Nose")));
            // Kept in the model's own space, so X is her side-to-side axis whichever way she faces
            // in the scene.
            brushHand.Add(model.InverseTransformPoint(At(model, "Hips/Torso/Arm_R/Hand")));
        }

        var (headLow, headHigh) = track["Hips/Torso/Head/Nose"];
        var (hipsLow, hipsHigh) = track["Hips"];
        var (_, handHigh) = track["Hips/Torso/Arm_L/Hand"];
        var (handLow, _) = track["Hips/Torso/Arm_L/Hand"];
        var (footLow, footHigh) = track["Hips/Leg_L/Shoe"];
        switch (value)
        {
            case 10:
                Assert.True(headLow > 1.1f && headHigh - headLow < 0.05f, "standing still and upright");
                break;
            case 0:
                Assert.True(hipsHigh - hipsLow > 0.1f, "she hops");
                // The two peaks are compared, and they may come from different frames.
                Assert.True(handHigh > headHigh, "her arms go up over her head");
                break;
            case 1:
                Assert.True(headHigh < 0.6f, "she lies on her back");
                Assert.True(footHigh > 0.5f && footHigh - footLow > 0.1f, "her legs pedal in the air");
                break;
            case 3:
                // Both ends must be reached, so her nose travels more than 0.3 m; lying still or
                // sitting still fails one half.
                Assert.True(headLow < 0.4f && headHigh > 0.7f, "she curls up from lying");
                break;
            case 4:
                Assert.True(headHigh < 0.9f && headHigh - headLow > 0.1f, "face down, she goes up and down");
                Assert.True(handLow < 0.15f && footLow < 0.15f, "on her hands and toes");
                break;
            case 5:
                Assert.True(headHigh > 1.1f && headHigh - headLow > 0.2f, "she sinks and rises");
                Assert.True(footLow > -0.1f && footHigh < 0.2f, "her feet stay on the ground");
                break;
            case 7:
                Assert.True(nearestHandToNose < 0.3f, $"her hand with the brush is at her mouth ({nearestHandToNose:0.00} m)");

                // The brush scrubs from side to side across her teeth, so a player sees her brushing.
                var across = brushHand.Max(p => p.X) - brushHand.Min(p => p.X);
                Assert.True(across > 0.05f, $"her brushing hand goes only {across * 100f:0.0} cm from side to side");
                break;
        }
    }

    private static Vector3 At(Transform model, string path) => model.Find(path)!.Position;

    private static float Height(Transform model, string path) => At(model, path).Y - model.Position.Y;
}
