/*
 * Builds the girl with GirlModel.Build on a bare headless host, with no gameplay scene around her.
 * The parts object it returns gives each test its handles: the option lists, the eye material and
 * the motion. The first two tests read the built hierarchy without stepping, while the last must
 * step the host, because her pose follows from how her stand moves between frames.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;

namespace Homeroom.Game.Tests.Characters;

[Collection("Scenes")]
public sealed class GirlModelTests
{
    [Fact]
    public void Her_options_are_all_hidden_at_first_and_each_but_no_glasses_has_something_to_see()
    {
        using var host = new HeadlessHost();
        var parts = GirlModel.Build(new GameObject(host.World, "Stand"));

        Assert.True(parts.Hairs.Count >= 4);
        Assert.Equal(3, parts.Faces.Count);
        Assert.Equal(3, parts.Glasses.Count);
        Assert.Equal(2, parts.Cloths.Count);
        Assert.All(parts.Hairs.Concat(parts.Faces).Concat(parts.Glasses), o => Assert.False(o.ActiveSelf, o.Name));
        // Clothes differ from the other options: the first outfit is worn from the start, so they
        // are left out of the all-hidden check.
        Assert.True(parts.Cloths[0].ActiveSelf);
        Assert.False(parts.Cloths[1].ActiveSelf);
        Assert.False(parts.Bag.ActiveSelf);
        Assert.False(parts.Car_Key.ActiveSelf);

        // The first glasses entry stands for wearing none and must draw nothing, which is why the
        // loop below skips it. Inactive renderers are searched because the options start hidden.
        Assert.Empty(parts.Glasses[0].GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        foreach (var option in parts.Hairs.Concat(parts.Faces).Concat(parts.Glasses.Skip(1)).Concat(parts.Cloths).Append(parts.Bag).Append(parts.Car_Key))
        {
            Assert.NotEmpty(option.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        }
    }

    [Fact]
    public void Every_model_of_her_wears_the_one_shared_eye_material()
    {
        using var host = new HeadlessHost();
        var menuGirl = GirlModel.Build(new GameObject(host.World, "Menu"));
        var playerGirl = GirlModel.Build(new GameObject(host.World, "Player"));

        var shared = host.World.Resources.Load<Material>(GirlEyes.MaterialName);
        Assert.NotNull(shared);
        Assert.Same(shared, menuGirl.EyeMaterial);
        Assert.Same(shared, playerGirl.EyeMaterial);
        var irises = playerGirl.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).FindAll(r => r.Name == "Iris");
        Assert.Equal(2, irises.Count);
        Assert.All(irises, r => Assert.Same(shared, r.Material));

        // Changing the shared material once must show on both irises, without touching either
        // renderer.
        shared!.SetColor(Material.ColorProperty, GirlEyes.Colors[5]);
        Assert.All(irises, r => Assert.Equal(GirlEyes.Colors[5], r.DrawColor));
    }

    [Fact]
    public void She_walks_while_she_moves_stands_when_she_stops_and_sits_when_seated()
    {
        using var host = new HeadlessHost();
        var stand = new GameObject(host.World, "Stand");
        var parts = GirlModel.Build(stand);
        host.Step();
        var leg = parts.Motion.LeftLeg!;

        var legAngles = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            // Moves the stand at 1.5 m a second, which the motion has to measure for itself; the
            // speed check below allows 0.1 either way.
            stand.Transform.Position += new Vector3(0f, 0f, 1.5f * host.FrameSeconds);
            host.Step();
            // Turns the hanging direction by the leg's rotation; Z is then the sine of the forward
            // angle, so 0.3 is about 17 degrees and 0.9 about 64.
            legAngles.Add(Vector3.Transform(-Vector3.UnitY, leg.LocalRotation).Z);
        }

        Assert.Equal(GirlPose.Walk, parts.Motion.Pose);
        Assert.InRange(parts.Motion.Speed, 1.4f, 1.6f);
        Assert.True(legAngles.Max() > 0.3f && legAngles.Min() < -0.3f, "the leg swings forward and back");

        host.Step(30);
        Assert.Equal(GirlPose.Idle, parts.Motion.Pose);

        // Sitting is not derived from movement: the caller sets it, and 60 frames leave time for
        // the legs to come up.
        parts.Motion.Sitting = true;
        host.Step(60);
        Assert.Equal(GirlPose.Sit, parts.Motion.Pose);
        Assert.True(Vector3.Transform(-Vector3.UnitY, leg.LocalRotation).Z > 0.9f, "seated, her legs point forward");
    }
}
