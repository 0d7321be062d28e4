using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Settings;

/// <summary>
/// The keys page of the settings panel: each action's button shows its key; a click on it asks for
/// the new key over the card (nothing under the question takes a key), and the next key pressed is
/// bound, or refused with a line saying why (a key kept for the menus, or one another action has),
/// the question staying up for another try. Escape cancels. Defaults puts every key back.
/// </summary>
public sealed class KeyRebinder : Behaviour
{
    public const string IdleLine = "Click an action's key, then press the new key.";

    public List<Label> Key_Labels = new();
    public GameObject? Prompt;
    public Label? Prompt_Text;
    public Label? Prompt_Refusal;
    public Label? Message;

    private GameAction? waiting;
    private int shownVersion = -1;

    /// <summary>The action waiting for its new key, if any.</summary>
    public GameAction? Waiting => waiting;

    public void Rebind_Key(int action)
    {
        if (!Enum.IsDefined((GameAction)action))
        {
            return;
        }

        waiting = (GameAction)action;
        if (Prompt_Text is not null)
        {
            Prompt_Text.Text = $"Press a key for {GameActions.Caption(waiting.Value)}";
        }

        SetText(Prompt_Refusal, string.Empty);
        Prompt?.SetActive(true);
    }

    public void Cancel_Rebind()
    {
        waiting = null;
        Prompt?.SetActive(false);
    }

    public void Restore_Defaults()
    {
        Cancel_Rebind();
        KeyBindings.Of(World).RestoreDefaults();
        SetText(Message, "Every key is back on its default.");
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
        if (waiting is { } action && PressedKey() is { } key)
        {
            var bindings = KeyBindings.Of(World);
            if (bindings.Refusal(action, key) is { } refused)
            {
                SetText(Prompt_Refusal, refused);
            }
            else
            {
                bindings.Bind(action, key);
                Cancel_Rebind();
                SetText(Message, $"{GameActions.Caption(action)}: {KeyNames.Short(key)}");
            }
        }

        if (KeyBindings.Of(World).Version != shownVersion)
        {
            ShowKeys();
        }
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
