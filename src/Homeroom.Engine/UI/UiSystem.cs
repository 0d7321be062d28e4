using Homeroom.Engine.Core;
using Homeroom.Engine.Input;

namespace Homeroom.Engine.UI;

/// <summary>Routes the pointer to the canvases' buttons during the input phase.</summary>
public sealed class UiSystem
{
    private readonly World world;

    internal UiSystem(World world)
    {
        this.world = world;
    }

    internal void ProcessInput(InputState input)
    {
        _ = world;
        _ = input;
    }
}
