using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Driving;

/// <summary>
/// Builds a driving level's road guide: a row of glowing chevrons ("&gt;" shapes of two flat arms, a
/// colour nothing else in the town has) and a tall, see-through light column over the drop point,
/// seen over the roofs and the trees from far down the road. All start hidden; the guide shows them.
/// </summary>
public static class RoadGuideParts
{
    public static readonly Color ChevronColor = Color.FromRgb(90, 225, 255);
    public static readonly Color ColumnColor = Palette.DropPoint with { A = 0.4f };

    /// <summary>How tall the light column over the drop point stands (metres).</summary>
    public const float ColumnHeight = 24f;

    private const float ArmDegrees = 40f;
    private static readonly Vector3 ArmSize = new(0.45f, 0.02f, 2.2f);

    public static RoadGuide Build(GameObject level)
    {
        var guide = level.CreateChild("Road_Guide").AddComponent<RoadGuide>();
        var chevronMaterial = new Material("Road_Guide", ChevronColor) { Glow = 1f };
        var count = (int)(RoadGuide.ReachMetres / RoadGuide.SpacingMetres) + 1;
        for (var i = 0; i < count; i++)
        {
            var chevron = guide.GameObject.CreateChild("Chevron");
            Arm(chevron, chevronMaterial, 1f);
            Arm(chevron, chevronMaterial, -1f);
            chevron.SetActive(false);
            guide.Chevrons.Add(chevron);
        }

        var column = guide.GameObject.CreateChild("Drop_Column");
        var light = column.CreateChild("Light");
        light.Transform.LocalPosition = new Vector3(0f, ColumnHeight / 2f, 0f);
        light.Transform.LocalScale = new Vector3(1.4f, ColumnHeight / 2f, 1.4f);
        Draw(light, PrimitiveKind.Cylinder, new Material("Drop_Column", ColumnColor) { Glow = 1f });
        column.SetActive(false);
        guide.Column = column;
        return guide;
    }

    /// <summary>One arm of the "&gt;": from the tip ahead, back and out to one side.</summary>
    private static void Arm(GameObject chevron, Material material, float side)
    {
        var arm = chevron.CreateChild(side > 0f ? "Arm_Right" : "Arm_Left");
        var angle = ArmDegrees * MathUtil.Deg2Rad;
        var half = ArmSize.Z / 2f;
        arm.Transform.LocalPosition = new Vector3(side * MathF.Sin(angle) * half, 0f, (half * 0.6f) - (MathF.Cos(angle) * half));
        arm.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, -side * ArmDegrees, 0f);
        arm.Transform.LocalScale = ArmSize;
        Draw(arm, PrimitiveKind.Cube, material);
    }

    private static void Draw(GameObject part, PrimitiveKind kind, Material material)
    {
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Primitive = kind;
        renderer.Material = material;
    }
}
