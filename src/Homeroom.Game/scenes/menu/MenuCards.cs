using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>
/// The menu's shared look: cards on the right of the screen (the girl stays visible on the left)
/// with rows of buttons, a back button that Escape presses too, and the strip of controls at the
/// bottom. The stages read these with <c>using static</c>.
/// </summary>
public static class MenuCards
{
    public static readonly Color CardColor = new(1f, 0.98f, 0.95f, 0.92f);

    private static readonly Vector2 Card = new(400f, 580f);

    /// <summary>
    /// Where a menu card may stand when the text size leaves the canvas too small for it (it shrinks
    /// to that, if it must): under the cash box, which the player keeps in sight, and clear of the
    /// strip of controls at the bottom.
    /// </summary>
    public static readonly UiInsets CardRoom = new(12f, 80f, 12f, 50f);

    /// <summary>A card on the right of the screen, hidden at first.</summary>
    public static GameObject CardScreen(GameObject canvas, string name, string title)
    {
        var screen = UiParts.Group(canvas, name, active: false);
        var card = screen.CreateChild("Card");
        card.AddComponent(new Panel { Color = CardColor, FitInside = CardRoom }).Place(new Vector2(1f, 0.5f), new Vector2(-40f, 10f), Card);
        UiParts.Text(card, "Title", title, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(360f, 50f), 34f, UiParts.Pink)
            .Pivot = new Vector2(0.5f, 0f);
        return screen;
    }

    public static Button CardButton(GameObject screen, string name, string caption, int row, Color color)
    {
        var card = screen.Transform.Find("Card")!.GameObject;
        var button = UiParts.Button(card, name, caption, new Vector2(0.5f, 0f), new Vector2(0f, 96f + (row * 80f)), new Vector2(300f, 60f), color);
        button.Pivot = new Vector2(0.5f, 0f);
        return button;
    }

    /// <summary>The screen's back button, pressed by Escape too.</summary>
    public static Button BackButton(GameObject screen, MainMenu menu)
    {
        var card = screen.Transform.Find("Card")!.GameObject;
        var back = UiParts.Button(card, "Back_Button", "Back", new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(220f, 50f), UiParts.Cream, 22f);
        back.Pivot = new Vector2(0.5f, 1f);
        back.Shortcut = Key.Escape;
        back.BindClick(menu, nameof(MainMenu.Btn_Click));
        return back;
    }

    /// <summary>
    /// The screen's controls, on a light strip so they read over the 3D view (wide enough for the
    /// wardrobe's long line): the mouse's and the keys' words, or the pad's while the pad is in use.
    /// </summary>
    public static void Hint(GameObject screen, string text, string padText)
    {
        var strip = screen.CreateChild("Controls_Strip");
        strip.AddComponent(new UiImage { Color = new Color(1f, 1f, 1f, 0.75f), RaycastTarget = false })
            .Place(new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(700f, 36f));
        var label = UiParts.Text(screen, "Controls", text, new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(900f, 32f), 22f);
        UiParts.SpeaksOfThePad(label, text, padText);
    }
}
