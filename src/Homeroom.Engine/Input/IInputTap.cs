using Homeroom.Engine.Core;

namespace Homeroom.Engine.Input;

/// <summary>
/// Sees each frame's input just before the frame runs, after the host has written it: a recorder
/// copies it, a replay overwrites it with what was recorded.
/// </summary>
public interface IInputTap
{
    /// <summary>Called at the top of <see cref="World.Step"/>; returns the frame time the frame runs with.</summary>
    float BeginFrame(World world, float unscaledDeltaSeconds);
}
