using System.Numerics;
using Homeroom.Engine.Input;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Scratch;

[Collection("Scenes")]
public sealed class CircleProbe
{
    [Theory]
    [InlineData(9, 60, Key.D)]
    [InlineData(9, 15, Key.D)]
    [InlineData(7, 60, Key.A)]
    [InlineData(7, 15, Key.A)]
    public void Probe(int level, int fps, Key side)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        run.Host.FrameSeconds = 1f / fps;
        var cam0 = run.Game.ThirdPerson_Camera!.Transform.Forward with { Y = 0 };
        var p0 = run.GirlPosition;
        run.Host.HoldKey(Key.W);
        run.Host.HoldKey(side);
        var pts = new List<Vector3>();
        for (var i = 0; i < fps * 3; i++) { run.Host.Step(); pts.Add(run.GirlPosition); }
        var cam1 = run.Game.ThirdPerson_Camera!.Transform.Forward with { Y = 0 };
        var a = Vector3.Normalize(pts[pts.Count / 3] - p0); var b = Vector3.Normalize(pts[^1] - pts[pts.Count * 2 / 3]);
        var drift = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)) * 180 / MathF.PI;
        var camTurn = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(cam0), Vector3.Normalize(cam1)), -1, 1)) * 180 / MathF.PI;
        Console.WriteLine($"PROBE level {level} fps {fps} {side}: path drift {drift:0.0} deg, view turned {camTurn:0.0} deg, moved {Vector3.Distance(p0, pts[^1]):0.0} m");
    }
}
