using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.Storage;
using Homeroom.Engine.UI;

namespace Homeroom.Desktop;

/// <summary>
/// What the player must hear about at start, on the first screen and over the scenes after it: a
/// save that was damaged (and where the old file was kept), a crash file the last run left. A strip
/// across the top of the window, one sentence a line; it takes no clicks, so the game under it
/// plays as it would without it (a replay recorded meanwhile plays the same), and goes at the
/// first click after a second or by itself after <see cref="ShowSeconds"/> of real time.
/// </summary>
internal sealed class StartNotice : Behaviour
{
    public const string ObjectName = "Start_Notice";
    public const float ShowSeconds = 20f;
    public const float ClickAfterSeconds = 1f;

    /// <summary>The strip's colour, a deep rose (tests look for it in the window's picture).</summary>
    public static readonly Color StripColor = Color.FromRgb(150, 30, 70);

    private float shown;

    /// <summary>The sentence for a save found damaged at start.</summary>
    public static string SaveDamaged(SaveDamage damage) => damage.KeptAs is { } kept
        ? $"Your save was damaged, so the game starts afresh; the old file is kept as {HomePaths.Tidy(kept)}."
        : "Your save is damaged and could not be moved aside, so the game starts afresh and saves nothing this run.";

    /// <summary>Puts the sentences up over whatever scene comes; nothing when there are none.</summary>
    public static GameObject? Show(World world, IReadOnlyList<string> sentences)
    {
        if (sentences.Count == 0)
        {
            return null;
        }

        GameObject? root = null;
        world.Build(() =>
        {
            root = new GameObject(world, ObjectName);
            root.AddComponent(new Canvas { SortOrder = 10000, KeepReferenceInside = true });
            var height = 24f + (44f * sentences.Count);
            var strip = root.CreateChild("Strip").AddComponent(new UiImage { Color = StripColor, RaycastTarget = false });
            strip.Place(new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(1240f, height), new Vector2(0.5f, 0f));
            var text = strip.GameObject.CreateChild("Text").AddComponent(new Label
            {
                Text = string.Join("\n", sentences),
                FontSize = 20f,
                Color = Color.FromRgb(255, 250, 240),
                RaycastTarget = false,
            });
            text.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1200f, height - 12f));
            root.AddComponent<StartNotice>();
            world.DontDestroyOnLoad(root);
        });
        return root;
    }

    protected override void Update()
    {
        shown += Time.UnscaledDeltaTime;
        var clicked = shown >= ClickAfterSeconds && World.Input.GetPointerDown(PointerButton.Left);
        if (shown >= ShowSeconds || clicked)
        {
            World.Destroy(GameObject);
        }
    }
}
