using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using static Homeroom.Game.Characters.GirlShapes;

namespace Homeroom.Game.Characters;

/// <summary>
/// The hair styles, each in its own colour so a pick is easy to see: a dark brown bob, a chestnut
/// ponytail, golden pigtails, long black hair and an auburn bun. All start hidden.
/// </summary>
internal static class GirlHair
{
    public static readonly IReadOnlyList<string> Names = ["Bob", "Ponytail", "Pigtails", "Long", "Bun"];

    public static List<GameObject> Build(GameObject head, GirlPalette paint)
    {
        var bob = Style(head, "Hair_Bob", Color.FromRgb(84, 52, 34));
        Sphere(bob, "Bob", new Vector3(0f, 0.1f, -0.05f), new Vector3(0.34f, 0.22f, 0.31f), Material(bob));

        var ponytail = Style(head, "Hair_Ponytail", Color.FromRgb(150, 84, 44));
        Sphere(ponytail, "Tie", new Vector3(0f, 0.2f, -0.155f), 0.05f, paint.Ribbon);
        Capsule(ponytail, "Tail", new Vector3(0f, 0.07f, -0.2f), new Vector3(0.09f, 0.26f, 0.09f), Material(ponytail), new Vector3(15f, 0f, 0f));

        var pigtails = Style(head, "Hair_Pigtails", Color.FromRgb(236, 190, 80));
        foreach (var side in new[] { -1f, 1f })
        {
            var name = side < 0 ? "L" : "R";
            Sphere(pigtails, "Tie_" + name, new Vector3(side * 0.155f, 0.17f, -0.04f), 0.04f, paint.Ribbon);
            Capsule(pigtails, "Tail_" + name, new Vector3(side * 0.175f, 0.07f, -0.04f), new Vector3(0.08f, 0.2f, 0.08f), Material(pigtails), new Vector3(0f, 0f, side * 15f));
        }

        var loose = Style(head, "Hair_Long", Color.FromRgb(40, 34, 38));
        Capsule(loose, "Back", new Vector3(0f, -0.02f, -0.1f), new Vector3(0.3f, 0.4f, 0.1f), Material(loose));

        var bun = Style(head, "Hair_Bun", Color.FromRgb(176, 70, 40));
        Sphere(bun, "Bun", new Vector3(0f, 0.31f, -0.05f), 0.13f, Material(bun));
        Box(bun, "Ribbon", new Vector3(0f, 0.26f, -0.05f), new Vector3(0.1f, 0.03f, 0.1f), paint.Ribbon);

        return [bob, ponytail, pigtails, loose, bun];
    }

    /// <summary>The part every style shares: hair over the top and back of the head and a fringe.</summary>
    private static GameObject Style(GameObject head, string name, Color color)
    {
        var style = Pivot(head, name, Vector3.Zero, active: false);
        var material = new Material(name, color);
        Sphere(style, "Cap", new Vector3(0f, 0.17f, -0.02f), new Vector3(0.31f, 0.3f, 0.3f), material);
        Sphere(style, "Fringe", new Vector3(0f, 0.25f, 0.07f), new Vector3(0.24f, 0.08f, 0.14f), material);
        return style;
    }

    private static Material Material(GameObject style) =>
        style.Transform.GetChild(0).GameObject.GetComponent<MeshRenderer>()!.Material;
}
