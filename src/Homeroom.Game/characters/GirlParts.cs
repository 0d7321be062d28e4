using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Characters;

/// <summary>
/// What <see cref="GirlModel.Build"/> made: the model's root and her interchangeable parts, in
/// option order. Hair, face and glasses options all start hidden (whoever dresses her shows the
/// picked ones); the outfit asked for is on; the bag and the car key are hidden.
/// </summary>
public sealed class GirlParts
{
    public required GameObject Root { get; init; }

    public required GirlMotion Motion { get; init; }

    public required Material EyeMaterial { get; init; }

    public List<GameObject> Hairs { get; } = new();

    public List<GameObject> Faces { get; } = new();

    public List<GameObject> Glasses { get; } = new();

    /// <summary>0 her home clothes, 1 her school uniform.</summary>
    public List<GameObject> Cloths { get; } = new();

    public GameObject Bag { get; set; } = null!;

    public GameObject Car_Key { get; set; } = null!;
}
