using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Controllers;
using Homeroom.Game.Tests.Controllers;

namespace Homeroom.Game.Tests.Walking;

/// <summary>
/// What the walking camera promises in every frame she walks: it never looks down on her more than
/// 60°, never comes within 0.5 m of her head, nor within 1.4 m of her face while she faces it (she
/// walks towards it: a close look up her face hides where she goes), and a line from its lens to her chest reaches her, or
/// passes only through things drawn see-through (the lens standing inside something counts as
/// passing through it), the town's people included.
/// </summary>
public sealed class CameraWatch
{
    public const float SteepestPitch = 60f;
    public const float NearestToHead = 0.5f;

    /// <summary>The nearest the lens comes to her head while she faces it (within <see cref="FacingDegrees"/> of it).</summary>
    public const float NearestToHerFace = 1.4f;

    public const float FacingDegrees = 45f;

    /// <summary>Her head and chest above her feet (she is 1.45 m tall).</summary>
    public const float HeadHeight = 1.3f;
    public const float ChestHeight = 1f;

    /// <summary>Drawn at this alpha or below, a shape counts as see-through.</summary>
    public const float SeeThroughAlpha = 0.6f;

    private const int MaxFaults = 12;

    private readonly List<string> faults = new();

    /// <summary>The first faults found, each with the time and where she stood.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>How many frames were checked.</summary>
    public int Checks { get; private set; }

    /// <summary>Checks this frame, if the walking camera is the one that shows her.</summary>
    public void Check(World world, GameObject girl, GameObject camera, float seconds)
    {
        // Only while it is the camera the player looks through (a talk's or a cut scene's camera frames its own shots).
        if (!girl.ActiveInHierarchy || Camera.FindActive(world) is not { } shown || shown.GameObject != camera)
        {
            return;
        }

        Checks++;
        if (Fault(world, girl, camera) is { } fault && faults.Count < MaxFaults)
        {
            faults.Add($"{seconds:0.00} s, she at {girl.Transform.Position}, lens at {camera.Transform.Position}: {fault}");
        }
    }

    /// <summary>What is wrong with this frame's view of her, or null.</summary>
    public static string? Fault(World world, GameObject girl, GameObject camera)
    {
        var pitch = ViewCover.Pitch(camera);
        if (pitch > SteepestPitch + 0.01f)
        {
            return $"it looks down at {pitch:0.0}°";
        }

        var lens = camera.Transform.Position;
        var feet = girl.Transform.Position;
        var gap = Vector3.Distance(lens, feet + new Vector3(0f, HeadHeight, 0f));
        if (gap < NearestToHead)
        {
            return $"it is {gap:0.00} m from her head";
        }

        var toLens = (lens - feet) with { Y = 0f };
        var ahead = girl.Transform.Forward with { Y = 0f };
        if (gap < NearestToHerFace && toLens.LengthSquared() > 1e-6f && ahead.LengthSquared() > 1e-6f
            && Vector3.Dot(Vector3.Normalize(toLens), Vector3.Normalize(ahead)) > MathF.Cos(FacingDegrees * MathF.PI / 180f))
        {
            return $"she faces the lens {gap:0.00} m from her head";
        }

        return Hidden(world, lens, feet + new Vector3(0f, ChestHeight, 0f)) ?? PersonInTheWay(world, girl, lens, feet + new Vector3(0f, ChestHeight, 0f));
    }

    /// <summary>The first of the town's people with a shape drawn opaque across the line from the lens to her chest, or null.</summary>
    private static string? PersonInTheWay(World world, GameObject girl, Vector3 lens, Vector3 chest)
    {
        foreach (var behaviour in world.Behaviours)
        {
            var person = behaviour switch
            {
                PersonMotion motion => motion.Transform.Parent?.GameObject,
                GirlMotion figure when figure.GameObject != girl && !figure.Transform.IsChildOf(girl.Transform) => figure.GameObject,
                _ => null,
            };
            if (person is not { ActiveInHierarchy: true } || PointToLine(person.Transform.Position + new Vector3(0f, 0.8f, 0f), lens, chest) > 1.5f)
            {
                continue;
            }

            foreach (var shape in person.GetComponentsInChildren<MeshRenderer>())
            {
                if (shape.IsVisible && shape.DrawColor.A > SeeThroughAlpha && Crosses(shape, lens, chest))
                {
                    return $"{PathOf(person)} ({shape.GameObject.Name}) stands between the lens and her chest, drawn opaque";
                }
            }
        }

        return null;
    }

    private static float PointToLine(Vector3 point, Vector3 a, Vector3 b)
    {
        var line = b - a;
        var t = Math.Clamp(Vector3.Dot(point - a, line) / MathF.Max(line.LengthSquared(), 1e-8f), 0f, 1f);
        return Vector3.Distance(point, a + (line * t));
    }

    /// <summary>Whether the line from a to b passes through the shape's box (a sphere, cylinder or capsule taken by its box).</summary>
    public static bool Crosses(MeshRenderer shape, Vector3 a, Vector3 b)
    {
        var toLocal = shape.Transform.WorldToLocalMatrix;
        var from = Vector3.Transform(a, toLocal);
        var along = Vector3.Transform(b, toLocal) - from;
        var half = new Vector3(0.5f, shape.Primitive is PrimitiveKind.Cube or PrimitiveKind.Sphere ? 0.5f : 1f, 0.5f);
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var start = from[axis];
            var step = along[axis];
            if (MathF.Abs(step) < 1e-7f)
            {
                if (MathF.Abs(start) > half[axis])
                {
                    return false;
                }

                continue;
            }

            var t1 = (-half[axis] - start) / step;
            var t2 = (half[axis] - start) / step;
            enter = MathF.Max(enter, MathF.Min(t1, t2));
            leave = MathF.Min(leave, MathF.Max(t1, t2));
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The first solid thing drawn opaque between the lens and her chest (or round the lens), or null.</summary>
    private static string? Hidden(World world, Vector3 lens, Vector3 chest)
    {
        var mask = ~(1 << Layers.Player);
        foreach (var around in world.Physics.OverlapSphere(lens, 0.02f, mask, includeTriggers: false))
        {
            if (Opaque(around) is { } name)
            {
                return $"the lens stands inside {name}";
            }
        }

        var line = chest - lens;
        var length = line.Length();
        var direction = line / length;
        var from = lens;
        var left = length;
        for (var guard = 0; guard < 32 && world.Physics.Raycast(from, direction, left, mask, out var hit, includeTriggers: false); guard++)
        {
            if (Opaque(hit.Collider) is { } name)
            {
                return $"{name} stands between the lens and her chest, {Vector3.Distance(lens, hit.Point):0.00} m from the lens";
            }

            // A ray that starts inside a collider passes it: go on from just inside this one.
            var step = hit.Distance + 0.001f;
            from += direction * step;
            left -= step;
        }

        return null;
    }

    /// <summary>The name of the collider's shape if any of it is drawn opaque, null if it is see-through or not drawn.</summary>
    private static string? Opaque(Collider collider)
    {
        var owner = collider.AttachedRigidbody?.GameObject ?? collider.GameObject;
        foreach (var shape in owner.GetComponentsInChildren<MeshRenderer>())
        {
            if (shape.IsVisible && shape.DrawColor.A > SeeThroughAlpha)
            {
                return $"{PathOf(owner)} ({shape.GameObject.Name})";
            }
        }

        return null;
    }

    private static string PathOf(GameObject obj) => obj.Transform.Parent is { } parent ? $"{parent.GameObject.Name}/{obj.Name}" : obj.Name;
}
