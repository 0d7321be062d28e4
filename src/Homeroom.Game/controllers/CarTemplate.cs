/*
 * Builds a drivable car from primitive shapes and hands it back as a template. Create makes the
 * two sound clips and captures them in a callback; that callback runs Build on a root object,
 * which adds physics first, then the visible parts, then the sounds, and last the controller that
 * receives both audio sources. Positions are local to the root, whose origin lies at the underside
 * of the collider.
 */
using System.Numerics;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Controllers;

/// <summary>
/// The player's car, as a template the level controller copies into the driving levels: a red
/// hatchback tagged "Car" on a rigid body, with its vehicle controller and its own engine sound.
/// </summary>
public static class CarTemplate
{
    public const string Tag = "Car";

    public static Template Create(Blocks blocks)
    {
        // Zero attack and release leave no fade at either end, so the looping engine note does not
        // dip at each repeat.
        var engine = AudioClip.FromSound("Car engine", new GeneratedSound(Waveform.Sawtooth, 70f, 1f, AttackSeconds: 0f, ReleaseSeconds: 0f, Volume: 0.18f));
        var skid = AudioClip.FromSound("Car skid", new GeneratedSound(Waveform.Noise, 0f, 0.4f, Volume: 0.2f));
        // The clips are made outside the callback, so each run of Build shares the same two.
        return new Template("Player_Car", root => Build(root, blocks, engine, skid));
    }

    private static void Build(GameObject car, Blocks blocks, AudioClip engine, AudioClip skid)
    {
        car.Tag = Tag;
        car.Layer = Layers.Car;
        var body = car.AddComponent<Rigidbody>();
        body.Mass = 900f;
        body.Bounciness = 0.1f;
        body.Friction = 0f;
        var box = car.AddComponent<BoxCollider>();
        // The centre height is half the box's 1.3 height, so the collider spans 0 to 1.3 above the
        // root; change both together.
        box.Center = new Vector3(0f, 0.65f, 0f);
        box.Size = new Vector3(1.9f, 1.3f, 4.1f);

        var look = car.CreateChild("Body");
        Part(look, blocks, "Chassis", PrimitiveKind.Cube, new Vector3(0f, 0.65f, 0f), new Vector3(1.9f, 0.7f, 4.1f), Palette.CarBody);
        Part(look, blocks, "Cabin", PrimitiveKind.Cube, new Vector3(0f, 1.3f, -0.3f), new Vector3(1.7f, 0.65f, 2.2f), Palette.CarGlass);
        foreach (var (x, z) in new[] { (-0.95f, 1.35f), (0.95f, 1.35f), (-0.95f, -1.35f), (0.95f, -1.35f) })
        {
            var wheel = Part(look, blocks, "Wheel", PrimitiveKind.Cylinder, new Vector3(x, 0.38f, z), new Vector3(0.76f, 0.14f, 0.76f), Palette.Tyre);
            // A quarter turn about Z lays the cylinder's upright axis along X, making it the axle.
            wheel.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, 0f, 90f);
        }

        var engineSource = car.CreateChild("Engine_Sound").AddComponent<AudioSource>();
        engineSource.Clip = engine;
        engineSource.Loop = true;
        var skidSource = car.CreateChild("Skid_Sound").AddComponent<AudioSource>();
        skidSource.Clip = skid;

        var controller = car.AddComponent<VehicleController>();
        controller.EngineSound = engineSource;
        controller.SkidSound = skidSource;
    }

    /// <summary>
    /// Adds no collider, so these shapes are only for show and resizing one leaves collisions
    /// unchanged.
    /// </summary>
    private static GameObject Part(GameObject parent, Blocks blocks, string name, PrimitiveKind kind, Vector3 local, Vector3 scale, Color color)
    {
        var part = parent.CreateChild(name);
        part.Transform.LocalPosition = local;
        part.Transform.LocalScale = scale;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Primitive = kind;
        renderer.Material = blocks.MaterialFor(color);
        return part;
    }
}
