using System.Numerics;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Controllers;
using Homeroom.Game.Fx;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Driving;

/// <summary>
/// The player's car, as a template the level controller copies into the driving levels: a red
/// hatchback tagged "Car" on a rigid body, with its vehicle controller, wheels that roll while it
/// drives, and its own engine and tyre sounds played through the mixer's "Driving" group.
/// </summary>
public static class CarTemplate
{
    public const string Tag = "Car";

    public static Template Create(Blocks blocks)
    {
        var engine = AudioClip.FromSound("Car engine", new GeneratedSound(Waveform.Sawtooth, 70f, 1f, AttackSeconds: 0f, ReleaseSeconds: 0f, Volume: 0.18f, DecaySeconds: 0f));
        var skid = AudioClip.FromSound("Car skid", new GeneratedSound(Waveform.Noise, 0f, 0.4f, Volume: 0.2f));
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
        box.Center = new Vector3(0f, 0.65f, 0f);
        box.Size = new Vector3(1.9f, 1.3f, 4.1f);

        var look = car.CreateChild("Body");
        var shell = look.CreateChild("Shell");
        CarBody.Build(shell, blocks, CarShape.Hatchback, Palette.CarBody);
        var lean = car.AddComponent<CarLean>();
        lean.Shell = shell.Transform;
        var wheels = car.AddComponent<WheelSpin>();
        foreach (var (x, z) in new[] { (-0.95f, 1.35f), (0.95f, 1.35f), (-0.95f, -1.35f), (0.95f, -1.35f) })
        {
            // The front wheels hang from a steering pivot that turns them into a bend.
            var mount = look;
            if (z > 0f)
            {
                mount = look.CreateChild("Steering", new Vector3(x, 0.38f, z));
                lean.Steering.Add(mount.Transform);
            }

            wheels.Wheels.Add(Wheel(mount, blocks, z > 0f ? Vector3.Zero : new Vector3(x, 0.38f, z), x));
        }

        var engineSource = car.CreateChild("Engine_Sound").AddComponent<AudioSource>();
        engineSource.Clip = engine;
        engineSource.Loop = true;
        var skidSource = car.CreateChild("Skid_Sound").AddComponent<AudioSource>();
        skidSource.Clip = skid;

        var controller = car.AddComponent<VehicleController>();
        controller.EngineSound = engineSource;
        controller.SkidSound = skidSource;
        wheels.Controller = controller;

        car.AddComponent<VehicleAudioMixer>().Mixer = GameMixer.Of(car.World);
    }

    /// <summary>
    /// A wheel on an upright hub, so that its own right axis is the axle it rolls about; a light
    /// spoke on the outer face shows the turning.
    /// </summary>
    private static TireMove Wheel(GameObject body, Blocks blocks, Vector3 at, float side)
    {
        var hub = body.CreateChild("Wheel");
        hub.Transform.LocalPosition = at;
        var tyre = Part(hub, blocks, "Tyre", PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(0.76f, 0.14f, 0.76f), Palette.Tyre);
        tyre.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, 0f, 90f);
        Part(hub, blocks, "Spoke", PrimitiveKind.Cube, new Vector3(MathF.Sign(side) * 0.075f, 0f, 0f), new Vector3(0.02f, 0.56f, 0.12f), Palette.Kerb);
        var spin = hub.AddComponent<TireMove>();
        spin.Enabled = false;
        return spin;
    }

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
