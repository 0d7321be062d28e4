using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Flow;

/// <summary>
/// A short line on the level screen that says what just happened ("You picked up the car key!",
/// "Back on the road!") and goes away by itself a moment later.
/// </summary>
public sealed class LevelToast : Behaviour
{
    public const float ShowSeconds = 2.5f;

    public static LevelToast? Instance;

    public GameObject? Box;
    public Label? Text;

    private float left;

    /// <summary>The line shown last (kept after it has gone away, for the log and for tests).</summary>
    public string LastMessage { get; private set; } = string.Empty;

    public bool IsShown => Box is { ActiveSelf: true };

    /// <summary>Shows a message on the current level screen, if there is one.</summary>
    public static void Say(string message) => Instance?.Show(message);

    public void Show(string message)
    {
        LastMessage = message;
        if (Text is not null)
        {
            Text.Text = message;
        }

        Box?.SetActive(true);
        left = ShowSeconds;
        Log.Info($"Message: {message}");
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void Update()
    {
        if (left <= 0f)
        {
            return;
        }

        left -= Time.DeltaTime;
        if (left <= 0f)
        {
            Box?.SetActive(false);
        }
    }
}
