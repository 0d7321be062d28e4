using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>A polyline through its positions (world space unless <see cref="UseWorldSpace"/> is off).</summary>
public sealed class LineRenderer : Component, IFadeable
{
    private readonly List<Vector3> positions = new();
    private float alpha = 1f;

    public IReadOnlyList<Vector3> Positions => positions;

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public bool Enabled { get; set; } = true;

    public bool UseWorldSpace { get; set; } = true;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Number of points; growing adds points at the origin, shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => positions.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < positions.Count)
            {
                positions.RemoveRange(value, positions.Count - value);
            }

            while (positions.Count < value)
            {
                positions.Add(Vector3.Zero);
            }
        }
    }

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        positions.Clear();
        foreach (var p in points)
        {
            positions.Add(p);
        }
    }

    /// <summary>A point in world space, whichever space the line is kept in.</summary>
    public Vector3 WorldPosition(int index) =>
        UseWorldSpace ? positions[index] : Vector3.Transform(positions[index], Transform.LocalToWorldMatrix);

    public bool IsVisible => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy && positions.Count >= 2 && alpha > 0f;
}
