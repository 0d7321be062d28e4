using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;
using static Homeroom.Game.Settings.SettingsPanelBuilder;

namespace Homeroom.Game.Settings;

/// <summary>
/// The settings panel's keys page: the game actions in two columns, each with a button showing its
/// key and one showing its pad button (a click asks for a new one), a line for what happened,
/// Defaults; and the question that covers the card while a key or a pad button is awaited.
/// </summary>
internal static class SettingsKeysPage
{
    private const int RowsPerColumn = 5;
    private const float RowHeight = 46f;

    public static void Build(GameObject page, GameObject root, (object Target, string Operation) click)
    {
        var rebinder = root.AddComponent<KeyRebinder>();
        foreach (var action in GameActions.All)
        {
            var column = (int)action / RowsPerColumn;
            var row = (int)action % RowsPerColumn;
            var x = 16f + (column * 336f);
            var y = row * RowHeight;
            UiParts.Text(page, $"Key_{action}_Caption", GameActions.Caption(action), TopLeft, new Vector2(x, y), new Vector2(136f, 40f), 20f)
                .Alignment = TextAlignment.MiddleLeft;
            var key = UiParts.Button(page, $"Key_{action}_Button", string.Empty, TopLeft, new Vector2(x + 140f, y), new Vector2(92f, 40f), UiParts.Sky, 20f);
            key.BindClick(click.Target, click.Operation);
            key.BindClick(rebinder, nameof(KeyRebinder.Rebind_Key), (int)action);
            rebinder.Key_Labels.Add(key.GetComponentInChildren<Label>(includeInactive: true)!);
            var pad = UiParts.Button(page, $"Pad_{action}_Button", string.Empty, TopLeft, new Vector2(x + 238f, y), new Vector2(92f, 40f), UiParts.Cream, 20f);
            pad.BindClick(click.Target, click.Operation);
            pad.BindClick(rebinder, nameof(KeyRebinder.Rebind_Pad), (int)action);
            rebinder.Pad_Labels.Add(pad.GetComponentInChildren<Label>(includeInactive: true)!);
        }

        var lineTop = RowsPerColumn * RowHeight + 2f;
        rebinder.Message = UiParts.Text(page, "Keys_Message", KeyRebinder.IdleLine, TopLeft, new Vector2(16f, lineTop), new Vector2(460f, 30f), 18f);
        rebinder.Message.Alignment = TextAlignment.MiddleLeft;
        rebinder.Message.WordWrap = true;
        CardButton(page, "Keys_Defaults", "Defaults", TopLeft, new Vector2(490f, lineTop - 4f), new Vector2(180f, 32f), Key.None, rebinder, nameof(KeyRebinder.Restore_Defaults), click, 20f);
    }

    /// <summary>The question over the whole card while a key is awaited; built last, so it lies over every button of the card.</summary>
    public static void BuildPrompt(GameObject card, GameObject root, (object Target, string Operation) click)
    {
        var rebinder = root.GetComponent<KeyRebinder>()!;
        var prompt = card.CreateChild("Rebind_Prompt");
        prompt.AddComponent(new Panel { Color = new Color(1f, 0.98f, 0.95f, 0.98f), ShowSeconds = 0f }).Fill();
        rebinder.Prompt_Text = UiParts.Text(prompt, "Prompt_Text", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), new Vector2(620f, 60f), 32f, UiParts.Pink);
        rebinder.Prompt_Refusal = UiParts.Text(prompt, "Prompt_Refusal", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(620f, 60f), 22f);
        rebinder.Prompt_Refusal.WordWrap = true;
        var cancel = CardButton(prompt, "Rebind_Cancel", "Cancel", new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(200f, 50f), Key.Escape, rebinder, nameof(KeyRebinder.Cancel_Rebind), click);
        cancel.Pivot = new Vector2(0.5f, 0.5f);

        // Not a focus stop: Enter and Space are keys to be given (or refused), not presses of Cancel.
        cancel.Focusable = false;
        rebinder.Prompt = prompt;
        prompt.SetActive(false);
    }
}
