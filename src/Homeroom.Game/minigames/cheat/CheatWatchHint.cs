using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Minigames.Cheat;

/// <summary>
/// The line over the cheat button that tells the player whether it is safe: green while the
/// teacher looks away, amber once her stop marker is out (she will turn round when she reaches
/// it), red while she watches, and what happened once she has caught the girl.
/// </summary>
public sealed class CheatWatchHint : Behaviour
{
    public const string Safe = "She's looking away: hold Cheat!";
    public const string Turning = "Careful! She'll turn round at the red mark. Let go!";
    public const string Watching = "She's watching you! Don't cheat!";
    public const string Caught = "Caught! She saw your notes.";

    public static readonly Color SafeColor = Color.FromRgb(60, 170, 90);
    public static readonly Color TurningColor = Color.FromRgb(230, 140, 30);
    public static readonly Color WatchingColor = Color.FromRgb(220, 50, 60);

    public TeacherAI? Teacher;
    public Label? Text;
    public UiImage? Backdrop;

    protected override void LateUpdate()
    {
        if (Teacher is null || Text is null)
        {
            return;
        }

        var (line, color) = Teacher switch
        {
            { IsCaught: true } => (Caught, WatchingColor),
            { isstop: true } => (Watching, WatchingColor),
            { Stop_Object.ActiveSelf: true } => (Turning, TurningColor),
            _ => (Safe, SafeColor),
        };
        Text.Text = line;
        if (Backdrop is not null)
        {
            Backdrop.Color = color;
        }
    }
}
