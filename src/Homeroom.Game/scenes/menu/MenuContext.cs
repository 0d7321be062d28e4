using Homeroom.Engine.Core;
using Homeroom.Game.Characters;
using Homeroom.Game.Menu;
using Homeroom.Game.Rewards;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>
/// What the stages of the "MainMenu" scene build from and leave for the stages after them: the
/// world, the girl on her stage, the menu's controller, its canvas and its main screen. A stage that
/// asks for a piece before the stage that makes it has run is a mistake in the scene's order, and says so.
/// </summary>
public sealed class MenuContext(World world)
{
    private GirlParts? girl;
    private MainMenu? menu;
    private GameObject? canvas;

    public World World { get; } = world;

    /// <summary>The girl on the menu's stage: her hairs, faces, glasses, outfits and eyes.</summary>
    public GirlParts Girl
    {
        get => girl ?? throw new InvalidOperationException("The girl's stage comes first.");
        set => girl = value;
    }

    /// <summary>The menu's controller, which every button reports to.</summary>
    public MainMenu Menu
    {
        get => menu ?? throw new InvalidOperationException("The menu controller stage comes before this one.");
        set => menu = value;
    }

    /// <summary>The menu's canvas, under which its screens and panels lie.</summary>
    public GameObject Canvas
    {
        get => canvas ?? throw new InvalidOperationException("The main screen stage comes before this one.");
        set => canvas = value;
    }

    /// <summary>The reward calendar, once its stage has run (later full-screen panels keep it from coming up under them).</summary>
    public VX_DailyRewards? Calendar { get; set; }

    /// <summary>The main screen: play, the outside pages, quit, the cash and the daily reward's spot.</summary>
    public GameObject MainScreen => Menu.Main_Custom ?? throw new InvalidOperationException("The main screen stage comes before this one.");
}
