/*
 * Judges the girl's motions by numbers read from her joints frame by frame, not by the pose name
 * alone. The first test drives her with the vertical input axis and hands each stretch to Measure,
 * whose ranges and averages are then compared between gaits. The second plays a basketball shot,
 * follows hips, hands and ball until the ball object is switched off, and reads her arms at that
 * moment.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Game.Characters;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Minigames.Basketball;

namespace Homeroom.Game.Tests.Characters;

/// <summary>What each of her motions looks like in play: a run leans and swings harder than a walk, standing she breathes and shifts her weight, a shot bends her knees and ends with her arms straight up.</summary>
[Collection("Scenes")]
public sealed class GirlMotionShapeTests
{
    [Fact]
    public void Running_she_leans_and_swings_harder_than_walking_and_standing_she_breathes_and_shifts_her_weight()
    {
        using var run = new GamePlayRun(11, h => h.World.Store.SetInt("Level_Cleared_Count", 11));
        run.StartWalking();
        var motion = run.Game.Player_Girl!.GetComponentInChildren<GirlMotion>()!;
        var input = run.Host.World.Input;

        // Standing comes first, before any input, and gets 8 seconds against 1.5 for each gait: a
        // range only shows what happens inside its window.
        var standing = Measure(run, motion, 8f);
        input.SetAxis(InputState.Vertical, 0.35f);
        // These 0.6 seconds go unmeasured, so the change from standing to walking does not widen
        // the walking ranges.
        run.Host.RunSeconds(0.6f);
        var walking = Measure(run, motion, 1.5f);
        input.SetAxis(InputState.Vertical, 1f);
        run.Host.RunSeconds(0.6f);
        var running = Measure(run, motion, 1.5f);

        Assert.Equal(GirlPose.Run, motion.Pose);
        Assert.True(walking.ArmSwing > 30f, $"walking, her arms swing {walking.ArmSwing:0} degrees");
        // The limits are relative: if her arms swing 40 degrees walking, they must swing more than
        // 64 running.
        Assert.True(running.ArmSwing > walking.ArmSwing * 1.6f, $"running, her arms swing {running.ArmSwing:0} degrees against {walking.ArmSwing:0} walking");
        Assert.True(running.LegSwing > walking.LegSwing * 1.3f, $"running, her legs swing {running.LegSwing:0} degrees against {walking.LegSwing:0} walking");
        Assert.True(running.Lean > walking.Lean + 6f, $"running, she leans {running.Lean:0} degrees against {walking.Lean:0} walking");
        Assert.True(standing.HipsSway > 0.025f, $"standing, her hips move only {standing.HipsSway:0.000} m from side to side");
        Assert.True(standing.TorsoMove > 1f, $"standing, her chest moves only {standing.TorsoMove:0.0} degrees");
        Assert.True(standing.ArmSwing < 6f, $"standing, her arms swing {standing.ArmSwing:0} degrees");
    }

    [Fact]
    public void A_shot_bends_her_knees_with_the_ball_in_her_hands_then_stretches_her_arms_straight_up_as_it_leaves_them()
    {
        using var court = new Court();
        court.Aim(Court.OnTarget);
        var model = court.Run.Host.Find("Level07/Animated_Girl/Shooting_Girl").GetComponentInChildren<GirlMotion>()!;
        var standing = model.StandingHipsHeight;
        court.Run.Host.PressKey(Key.Space);
        var lowest = float.MaxValue;
        var ballOff = 0f;
        // Ends as soon as the ball is switched off, or after 120 frames if it never is; the check
        // after the loop tells the two apart.
        for (var frame = 0; frame < 120 && court.Game.defaultball!.ActiveSelf; frame++)
        {
            // Samples are taken before the step, while the ball is still active, so the release
            // frame itself does not enter lowest or ballOff.
            lowest = MathF.Min(lowest, model.Hips!.LocalPosition.Y);
            var hands = (model.LeftArm!.Find("Hand")!.Position + model.RightArm!.Find("Hand")!.Position) / 2f;
            ballOff = MathF.Max(ballOff, Vector3.Distance(court.Game.defaultball.Transform.Position, hands));
            court.Run.Host.Step();
        }

        Assert.False(court.Game.defaultball!.ActiveSelf, "the ball never left her hands");
        Assert.Equal(GirlPose.Shoot, model.Pose);
        Assert.True(ballOff < 0.2f, $"the ball in her hands was {ballOff:0.00} m from them as she wound up");
        Assert.True(lowest < standing - 0.05f, $"her hips went down only {standing - lowest:0.000} m before the shot");
        // The loop stopped on the first frame after the ball left, so this reads her height at the
        // release, not later in the follow-through.
        Assert.True(model.Hips!.LocalPosition.Y >= standing, "at the release she is not up on her toes");
        var skullTop = model.Transform.Find("Hips/Torso/Head/Skull")!.Position.Y + 0.15f;
        foreach (var side in new[] { "L", "R" })
        {
            var shoulder = model.Transform.Find($"Hips/Torso/Arm_{side}")!.Position;
            var hand = model.Transform.Find($"Hips/Torso/Arm_{side}/Hand")!.Position;
            // The Y of a unit vector is the cosine of its angle from straight up, so 0.95 allows
            // about 18 degrees.
            var up = Vector3.Normalize(hand - shoulder).Y;
            Assert.True(up > 0.95f, $"at the release her arm {side} points only {MathF.Acos(up) * MathUtil.Rad2Deg:0} degrees off straight up");
            Assert.True(hand.Y > skullTop, $"at the release her hand {side} is below the top of her head");
        }
    }

    /// <summary>
    /// Steps the game for the given time and samples after each step. Swings and sway are the
    /// largest value minus the smallest, taken from the left limbs and the hips; lean is an
    /// average, so a steady tilt counts and a swing about it evens out. TorsoMove is the largest
    /// angle from the first sample, so it depends on where the stretch begins. The time must be
    /// above zero, or the lists stay empty and Max throws.
    /// </summary>
    private static (float ArmSwing, float LegSwing, float Lean, float HipsSway, float TorsoMove) Measure(GamePlayRun run, GirlMotion motion, float seconds)
    {
        var arm = new List<float>();
        var leg = new List<float>();
        var lean = new List<float>();
        var side = new List<float>();
        var torso = new List<Quaternion>();
        for (var t = 0f; t < seconds; t += run.Host.FrameSeconds)
        {
            run.Host.Step();
            arm.Add(Pitch(motion.LeftArm!));
            leg.Add(Pitch(motion.LeftLeg!));
            lean.Add(Pitch(motion.Torso!, upright: true));
            side.Add(motion.Hips!.LocalPosition.X);
            torso.Add(motion.Torso!.LocalRotation);
        }

        return (arm.Max() - arm.Min(), leg.Max() - leg.Min(), lean.Average(), side.Max() - side.Min(), torso.Max(q => GirlStance.Angle(q, torso[0])));
    }

    /// <summary>How far a joint turns forward, in degrees: a limb hanging along -Y, or the torso standing along +Y (leaning forward is positive).</summary>
    private static float Pitch(Transform joint, bool upright = false)
    {
        // A limb turned to (0, -0.87, 0.5) gives about 30 degrees. The absolute Y lets one formula
        // serve hanging limbs and the upright torso, but a joint turned past horizontal reads as a
        // smaller angle again.
        var along = Vector3.Transform(upright ? Vector3.UnitY : -Vector3.UnitY, joint.LocalRotation);
        return MathF.Atan2(along.Z, MathF.Abs(along.Y)) * MathUtil.Rad2Deg;
    }
}
