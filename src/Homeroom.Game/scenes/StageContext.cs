using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes;

/// <summary>
/// What the stages of the "GamePlay" scene build from and leave for the stages after them: the
/// world, the shared shapes and materials, the town, the level controller with its holder and
/// panels, the level screen's canvas and the layer the mini-games put their panels on. A stage
/// that asks for a piece before the stage that makes it has run is a mistake in the scene's order,
/// and says so.
/// </summary>
public sealed class StageContext(World world)
{
    private readonly Queue<Action> parts = new();
    private GameObject? town;
    private GameManager? game;
    private GameObject? canvas;
    private GameObject? miniGamePanels;
    private Label? talkText;
    private Button? resumeButton;

    public World World { get; } = world;

    public Blocks Blocks { get; } = new();

    /// <summary>The town's root: the ground, the house, the road and the school.</summary>
    public GameObject Town
    {
        get => town ?? throw new InvalidOperationException("The town and house stage comes first.");
        set => town = value;
    }

    /// <summary>The level controller, with the shared holder, panels, sounds and cameras.</summary>
    public GameManager Game
    {
        get => game ?? throw new InvalidOperationException("The level screen stage comes before this one.");
        set => game = value;
    }

    /// <summary>The shared holder: the car's points and the classroom's pieces.</summary>
    public Data_Container Data => Game.Data_Container_ ?? throw new InvalidOperationException("The level screen has no holder yet.");

    /// <summary>
    /// A part of the stage that is built as a step of its own, right after the stage and before the
    /// next one (a scene built ahead takes one step a frame): a stage too big for one frame is cut so.
    /// </summary>
    public void Part(Action part) => parts.Enqueue(part);

    /// <summary>The next part left by the stage that just ran, if any.</summary>
    public Action? NextPart() => parts.TryDequeue(out var part) ? part : null;

    /// <summary>The level screen's canvas: its panels are drawn in the order they were made.</summary>
    public GameObject Canvas
    {
        get => canvas ?? throw new InvalidOperationException("The level screen has no canvas yet.");
        set => canvas = value;
    }

    /// <summary>
    /// The canvas's layer for the mini-games' panels, drawn over the end panels and under the flash;
    /// each mini-game's stage adds its panels to it in the scene's order.
    /// </summary>
    public GameObject MiniGamePanels
    {
        get => miniGamePanels ?? throw new InvalidOperationException("The level screen has no layer for the mini-games' panels yet.");
        set => miniGamePanels = value;
    }

    /// <summary>The talk panel's line, which every talk writes its lines to.</summary>
    public Label TalkText
    {
        get => talkText ?? throw new InvalidOperationException("The level screen has no talk panel yet.");
        set => talkText = value;
    }

    /// <summary>The pause panel's resume button.</summary>
    public Button ResumeButton
    {
        get => resumeButton ?? throw new InvalidOperationException("The level screen has no pause panel yet.");
        set => resumeButton = value;
    }

    /// <summary>The levels' builders, in level order, as the level trees' stage has made them.</summary>
    public List<LevelBuilder> Levels { get; } = new();
}
