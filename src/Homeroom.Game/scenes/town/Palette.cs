/*
 * Holds the colours that the town's builders share, as fixed values made once and never changed.
 * Colours are picked by look rather than by name, so one entry often serves several unrelated
 * things, and a change made for one shows on the others. Most entries give red, green and blue
 * from 0 to 255; a few add a fourth number, the opacity, to let what is behind show through.
 */
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>The town's colours: soft, warm and easy to tell apart, so a player always sees where to go.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.FromRgb(126, 196, 110);
    /// <summary>
    /// A little lighter than Grass, by 22, 18 and 10, so the garden stands out from plain grass.
    /// </summary>
    public static readonly Color Lawn = Color.FromRgb(148, 214, 120);
    public static readonly Color Asphalt = Color.FromRgb(92, 96, 108);
    public static readonly Color RoadLine = Color.FromRgb(250, 244, 220);
    public static readonly Color Kerb = Color.FromRgb(206, 206, 200);
    /// <summary>
    /// Used for the garden path and the driveway as well as the pavement of the drawn street.
    /// </summary>
    public static readonly Color Paving = Color.FromRgb(222, 210, 190);
    public static readonly Color WoodFloor = Color.FromRgb(214, 170, 120);
    /// <summary>
    /// Covers both the bathroom's floor and its wall panels.
    /// </summary>
    public static readonly Color Tiles = Color.FromRgb(210, 232, 240);
    public static readonly Color Carpet = Color.FromRgb(238, 196, 206);
    public static readonly Color HouseWall = Color.FromRgb(255, 218, 180);
    public static readonly Color SchoolWall = Color.FromRgb(252, 206, 128);
    public static readonly Color SchoolFloor = Color.FromRgb(200, 206, 214);
    public static readonly Color Brick = Color.FromRgb(196, 110, 90);
    public static readonly Color Fence = Color.FromRgb(240, 240, 236);
    public static readonly Color Trunk = Color.FromRgb(130, 92, 60);
    public static readonly Color Leaves = Color.FromRgb(70, 160, 86);
    public static readonly Color LampPost = Color.FromRgb(70, 74, 84);
    public static readonly Color LampGlow = Color.FromRgb(255, 236, 160);
    public static readonly Color WindowGlow = Color.FromRgb(255, 238, 190);
    public static readonly Color WindowFrame = Color.FromRgb(250, 250, 246);
    /// <summary>
    /// 220 of 255 is about 86 percent opaque, so the water is only slightly see-through.
    /// </summary>
    public static readonly Color Water = Color.FromRgb(90, 180, 230, 220);
    public static readonly Color Court = Color.FromRgb(220, 120, 80);
    public static readonly Color Board = Color.FromRgb(50, 92, 70);
    /// <summary>
    /// Also colours the wardrobe and the kitchen table, while the bedroom's desk takes its wood
    /// from Props.
    /// </summary>
    public static readonly Color Desk = Color.FromRgb(196, 150, 100);
    public static readonly Color Bedding = Color.FromRgb(160, 190, 240);
    public static readonly Color Sofa = Color.FromRgb(120, 160, 200);
    /// <summary>
    /// The general white of the house: sink, bathtub and plates, but also the pillow, the fridge
    /// and the kitchen counter.
    /// </summary>
    public static readonly Color Porcelain = Color.FromRgb(248, 250, 252);
    /// <summary>
    /// Besides the flower bed, this is the quilt and the living room's rug.
    /// </summary>
    public static readonly Color Flowers = Color.FromRgb(246, 130, 170);
    /// <summary>
    /// About two thirds opaque, 170 of 255, the same as DropPoint; the two are told apart by yellow
    /// and green alone.
    /// </summary>
    public static readonly Color Goal = Color.FromRgb(255, 214, 64, 170);
    public static readonly Color DropPoint = Color.FromRgb(80, 220, 140, 170);
    public static readonly Color Door = Color.FromRgb(150, 200, 235, 210);
    public static readonly Color Finish = Color.FromRgb(90, 230, 255, 180);
    public static readonly Color TalkSpot = Color.FromRgb(255, 150, 220, 180);

    // People.
    public static readonly Color Skin = Color.FromRgb(240, 200, 170);
    /// <summary>
    /// From here to Teal the colours are used on furnishings too, such as chairs, cushions, lamps,
    /// posters and fruit, so a change made for clothes alters the rooms as well.
    /// </summary>
    public static readonly Color Coral = Color.FromRgb(244, 128, 112);
    public static readonly Color Navy = Color.FromRgb(60, 72, 120);
    public static readonly Color Lilac = Color.FromRgb(190, 150, 220);
    public static readonly Color Mint = Color.FromRgb(140, 220, 190);
    public static readonly Color Sunflower = Color.FromRgb(250, 200, 70);
    public static readonly Color Teal = Color.FromRgb(60, 160, 170);
    public static readonly Color HairBrown = Color.FromRgb(110, 70, 40);
    public static readonly Color HairBlack = Color.FromRgb(40, 36, 40);
    public static readonly Color HairBlonde = Color.FromRgb(236, 204, 120);
    public static readonly Color HairRed = Color.FromRgb(190, 84, 50);
    public static readonly Color HairGrey = Color.FromRgb(170, 170, 176);

    // The car.
    public static readonly Color CarBody = Color.FromRgb(230, 70, 80);
    /// <summary>
    /// Opaque, as it has no fourth number; the bathroom mirror uses it too.
    /// </summary>
    public static readonly Color CarGlass = Color.FromRgb(170, 210, 240);
    public static readonly Color Tyre = Color.FromRgb(40, 40, 44);
}
