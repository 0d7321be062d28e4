using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Tests.Levels;

/// <summary>The world box round a shape's unit cube (its eight corners moved by its transform).</summary>
internal static class WorldBox
{
    public static (Vector3 Min, Vector3 Max) Of(Transform t)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            foreach (var y in new[] { -0.5f, 0.5f })
            {
                foreach (var z in new[] { -0.5f, 0.5f })
                {
                    var p = t.TransformPoint(new Vector3(x, y, z));
                    min = Vector3.Min(min, p);
                    max = Vector3.Max(max, p);
                }
            }
        }

        return (min, max);
    }
}
