using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Platform;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Settings;

/// <summary>
/// What a player sees of the UI on the screen as it stands: every box that is drawn (a card, a
/// button, a bar, a strip) lies inside the window, and every label's words, measured as the window
/// lays them out, lie inside the box they are drawn on (the window where they stand on no box).
/// </summary>
internal static class TextFit
{
    private const float Tolerance = 0.5f;

    public static List<string> Faults(World world)
    {
        var screen = new UiRect(0f, 0f, world.Ui.ScreenSize.X, world.Ui.ScreenSize.Y);
        var faults = new List<string>();
        foreach (var element in Shown(world))
        {
            if (IsBox(element) && !element.ScreenRect.IsInside(screen, Tolerance))
            {
                faults.Add($"{Path(element)} at {element.ScreenRect} is not inside the {screen.Width:0} x {screen.Height:0} window");
            }

            if (element is Label { Text.Length: > 0 } label)
            {
                var words = TextLines.Box(label);
                var card = Card(label);
                var room = card?.ScreenRect ?? screen;
                if (!words.IsInside(room, Tolerance))
                {
                    faults.Add($"\"{Short(label.Text)}\" ({Path(label)}) stands at {words}, outside {(card is null ? "the window" : Path(card))} at {room}");
                }
            }
        }

        return faults;
    }

    /// <summary>
    /// The boxes of the top layer (what is drawn over the last dim or cover of the whole window) that
    /// lie over each other at the world's text size though they are apart at 100 % (a card over the
    /// cash, two panels of the level's screen run into each other). Boxes on boxes (a button on its
    /// card) are not compared; what a modal panel covers under its dim is meant to be covered.
    /// </summary>
    public static List<string> NewOverlaps(World world)
    {
        var boxes = TopLayer(world);
        var scale = world.Ui.TextScale;
        world.Ui.TextScale = 1f;
        var apart = new List<(UiElement A, UiElement B)>();
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                if (!Nested(boxes[i], boxes[j]) && !boxes[i].ScreenRect.Overlaps(boxes[j].ScreenRect, 1f))
                {
                    apart.Add((boxes[i], boxes[j]));
                }
            }
        }

        world.Ui.TextScale = scale;
        return apart.Where(p => p.A.ScreenRect.Overlaps(p.B.ScreenRect, 1f))
            .Select(p => $"{Path(p.A)} at {p.A.ScreenRect} runs into {Path(p.B)} at {p.B.ScreenRect}").ToList();
    }

    /// <summary>
    /// The boxes of the top layer that lie under a banner on screen though they are clear of it at
    /// 100 %: the banner is drawn over every canvas, the dim of a modal panel too, so a card that
    /// grows under it loses its foot (Back, Next page and the hint line of the settings in a level).
    /// </summary>
    public static List<string> UnderBanner(World world)
    {
        var banners = Banners(world);
        var boxes = TopLayer(world);
        var scale = world.Ui.TextScale;
        world.Ui.TextScale = 1f;
        var clear = boxes.SelectMany(b => banners.Where(r => !b.ScreenRect.Overlaps(r, 1f)).Select(r => (Box: b, Banner: r))).ToList();
        world.Ui.TextScale = scale;
        return clear.Where(p => p.Box.ScreenRect.Overlaps(p.Banner, 1f))
            .Select(p => $"{Path(p.Box)} at {p.Box.ScreenRect} lies under the banner at {p.Banner}").ToList();
    }

    /// <summary>Where the standard banners on screen stand in the window, in pixels, as the window draws them.</summary>
    public static List<UiRect> Banners(World world)
    {
        var size = world.Ui.ScreenSize;
        return OutsideServices.Of(world).MobileAds.Banners.Where(b => b.IsVisible && b.Size == AdSize.Banner)
            .Select(b => AdScreenLayout.Banner(b.Size, b.Position, size.X, size.Y))
            .Select(r => new UiRect(r.X, r.Y, r.Width, r.Height)).ToList();
    }

    /// <summary>What is drawn over the last dim or cover of the whole window the boxes a player can read and press.</summary>
    private static List<UiElement> TopLayer(World world)
    {
        var screen = new UiRect(0f, 0f, world.Ui.ScreenSize.X, world.Ui.ScreenSize.Y);
        var shown = Shown(world);
        var cover = shown.FindLastIndex(e => e is UiImage { Color.A: >= 0.5f } image && screen.IsInside(image.ScreenRect, 1f));
        return shown.Skip(cover + 1).Where(IsBox).ToList();
    }

    private static bool Nested(UiElement a, UiElement b) => a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform);

    /// <summary>
    /// The shown elements that do not stand exactly as laid out: shrunk, or a fitted card moved (each
    /// card's place is compared with its place when it is not fitted). At 100 % there are none.
    /// </summary>
    public static List<string> Refitted(World world)
    {
        var moved = new List<string>();
        foreach (var element in world.Ui.DrawList())
        {
            if (element.LayoutScale != 1f)
            {
                moved.Add($"{Path(element)} is drawn at {element.LayoutScale:0.###} of its size");
            }

            if (element.FitInside is { } insets)
            {
                var fitted = element.CanvasRect;
                element.FitInside = null;
                var laidOut = element.CanvasRect;
                element.FitInside = insets;
                if (fitted != laidOut)
                {
                    moved.Add($"{Path(element)} stands at {fitted}, not at {laidOut}");
                }
            }
        }

        return moved;
    }

    /// <summary>What the window draws: the shown elements not faded out, on canvases no full cover hides.</summary>
    private static List<UiElement> Shown(World world)
    {
        var list = world.Ui.DrawList();
        var lowest = list.Where(e => e is Panel { HidesCanvasesBelow: true }).Select(e => e.Canvas!.SortOrder).DefaultIfEmpty(int.MinValue).Max();
        return list.Where(e => e.Canvas!.SortOrder >= lowest && e.EffectiveAlpha > 0.01f).ToList();
    }

    /// <summary>An element that draws a box of its own (a clear group or a label draws none).</summary>
    private static bool IsBox(UiElement element) => element switch
    {
        Button or Slider or ProgressBar => true,
        UiImage image => image.Color.A > 0.01f,
        _ => false,
    };

    /// <summary>The nearest box a label is drawn on.</summary>
    private static UiElement? Card(Label label)
    {
        for (var t = label.Transform.Parent; t is not null && t.GameObject.GetComponent<Canvas>() is null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<UiElement>() is { } element && IsBox(element))
            {
                return element;
            }
        }

        return null;
    }

    private static string Path(Component c)
    {
        var names = new List<string>();
        for (var t = c.Transform; t is not null && t.GameObject.GetComponent<Canvas>() is null; t = t.Parent)
        {
            names.Insert(0, t.GameObject.Name);
        }

        return string.Join('/', names);
    }

    private static string Short(string text)
    {
        var line = text.Replace('\n', ' ');
        return line.Length <= 40 ? line : line[..37] + "...";
    }
}
