using System.Numerics;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>One key pose of a cut-scene camera: where it stands and what it looks at.</summary>
public readonly record struct Shot(Vector3 Position, Vector3 Target)
{
    public static Shot At(float x, float y, float z) => new(new Vector3(x, y, z), Vector3.Zero);

    /// <summary>Looks at a point on the ground, at the height of a child's eyes.</summary>
    public Shot Looking(Vector3 ground) => this with { Target = ground + new Vector3(0f, 0.9f, 0f) };
}
