using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Settings;

/// <summary>
/// The keys page of the settings panel: each action's buttons show its key and its pad button; a
/// click on one asks for the new key (pad button) over the card (nothing under the question takes a
/// key), and the next key (pad button) pressed is bound, or refused with a line saying why (kept for
/// the menus, or another action has it), the question staying up for another try. Escape (the pad's
/// B) cancels. Defaults puts every key and pad button back.
/// </summary>
public sealed class KeyRebinder : Behaviour
{
    public const string IdleLine = "Click a key or a pad button (the right one), then press the new one.";

    public List<Label> Key_Labels = new();
    public List<Label> Pad_Labels = new();
    public GameObject? Prompt;
    public Label? Prompt_Text;
    public Label? Prompt_Refusal;
    public Label? Message;

    private GameAction? waiting;
    private bool waitingForPad;
    private int shownVersion = -1;

    /// <summary>The action waiting for its new key or pad button, if any.</summary>
    public GameAction? Waiting => waiting;

    /// <summary>Whether the question waits for a pad button (else for a key).</summary>
    public bool WaitingForPad => waiting is not null && waitingForPad;

    public void Rebind_Key(int action) => Ask(action, pad: false);

    public void Rebind_Pad(int action) => Ask(action, pad: true);

    public void Cancel_Rebind()
    {
        waiting = null;
        Prompt?.SetActive(false);
    }

    private void Ask(int action, bool pad)
    {
        if (!Enum.IsDefined((GameAction)action))
        {
            return;
        }

        waiting = (GameAction)action;
        waitingForPad = pad;
        if (Prompt_Text is not null)
        {
            Prompt_Text.Text = pad ? $"Press a pad button for {GameActions.Caption(waiting.Value)}" : $"Press a key for {GameActions.Caption(waiting.Value)}";
        }

        SetText(Prompt_Refusal, string.Empty);
        Prompt?.SetActive(true);
    }

    public void Restore_Defaults()
    {
        Cancel_Rebind();
        KeyBindings.Of(World).RestoreDefaults();
        SetText(Message, "Every key and pad button is back on its default.");
        ShowKeys();
    }

    protected override void OnEnable()
    {
        Cancel_Rebind();
        SetText(Message, IdleLine);
        ShowKeys();
    }

    protected override void Update()
    {
        if (waiting is { } action && !waitingForPad && PressedKey() is { } key)
        {
            Answer(action, KeyBindings.Of(World).Bind(action, key), KeyNames.Short(key));
        }
        else if (waiting is { } padAction && waitingForPad && PressedPadButton() is { } button)
        {
            Answer(padAction, KeyBindings.Of(World).BindPad(padAction, button), KeyNames.Short(button));
        }

        if (KeyBindings.Of(World).Version != shownVersion)
        {
            ShowKeys();
        }
    }

    /// <summary>Bound: the question closes and the line says so; refused: the question stays with the reason.</summary>
    private void Answer(GameAction action, string? refused, string name)
    {
        if (refused is not null)
        {
            SetText(Prompt_Refusal, refused);
            return;
        }

        Cancel_Rebind();
        SetText(Message, $"{GameActions.Caption(action)}: {name}");
    }

    /// <summary>The first pad button that went down this frame, B left to the prompt's Cancel.</summary>
    private PadButton? PressedPadButton()
    {
        for (var button = PadButton.None + 1; button < PadButton.Count; button++)
        {
            if (button != PadButton.B && Input.GetPadButtonDown(button))
            {
                return button;
            }
        }

        return null;
    }

    /// <summary>The first key that went down this frame, Escape left to the prompt's Cancel.</summary>
    private Key? PressedKey()
    {
        for (var key = Key.None + 1; key < Key.Count; key++)
        {
            if (key != Key.Escape && Input.GetKeyDown(key))
            {
                return key;
            }
        }

        return null;
    }

    private void ShowKeys()
    {
        var bindings = KeyBindings.Of(World);
        for (var i = 0; i < Key_Labels.Count && i < GameActions.All.Length; i++)
        {
            Key_Labels[i].Text = KeyNames.Short(bindings.Key((GameAction)i));
        }

        for (var i = 0; i < Pad_Labels.Count && i < GameActions.All.Length; i++)
        {
            Pad_Labels[i].Text = bindings.Pad((GameAction)i) is var pad and not PadButton.None ? KeyNames.Short(pad) : "\u2013";
        }

        shownVersion = bindings.Version;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
