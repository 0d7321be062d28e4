using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Game.Ads;
using Homeroom.Engine.UI;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Flow;

/// <summary>
/// The level controller of the gameplay scene. It picks the stored level, opens its tree, runs
/// the countdown and owns what every level shares: the girl with her camera and controls, the
/// car, the panels, the shared sound source and the buttons. Checkpoints, talks and mini-games
/// end a level through <see cref="Level_Complete"/> and <see cref="Failed_Level"/>.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public GameObject? ThirdpersonCanvas;
    public GameObject? Vehicle_Canvas;
    public GameObject? ThirdPerson_Camera;
    public GameObject? Vehicle_Camera;
    public Label? timeText;
    public Label? Start_Level_Text;
    public Label? BasketBall_Results;
    public GameObject? BasketBall_Panel;
    public GameObject? Level_Complete_Panel;

    /// <summary>The completion panel's line that says what the clear paid and the cash after it.</summary>
    public Label? Earnings_Text;

    /// <summary>The card after the last level's completion: the day is done, and what it paid.</summary>
    public GameObject? End_Of_Day_Panel;

    /// <summary>The end-of-day card's line: the cash the levels paid since the day began, and the purse.</summary>
    public Label? End_Of_Day_Text;

    /// <summary>The failure panel's line on why she lost.</summary>
    public Label? Failure_Text;
    public GameObject? Level_Failed_Panel;
    public GameObject? Level_Paused_Panel;
    public GameObject? StartingInstrutionPanel;
    public GameObject? FlashScreen;
    public GameObject? Timer_Panel;
    public GameObject? Paused_Btn_;
    public GameObject? Talking_Panel;
    public GameObject? Player_Girl;

    /// <summary>The car template copied into the driving levels.</summary>
    public Template? Player_Car;

    public Data_Container? Data_Container_;
    public GameObject? Spawned_Car;

    public static GameManager? instance;

    public AudioClip? Checkpoint_Sound;
    public AudioSource? Source;
    public AudioClip? Fireworks;
    public AudioClip? Laugh_Sound;
    public AudioClip? Instruction_Popup;
    public AudioClip? BTN_cLICK;
    public AudioClip? Ball_Hit_Sound;

    public float timeRemaining;
    public bool timerIsRunning;
    public bool popup;
    public List<GameObject> Levels = new();
    public List<Level_Manager> level_Manager = new();
    public int selectedLevel;

    /// <summary>The settings panel opened from the pause panel (it takes the pause panel's place).</summary>
    public GameObject? Settings_Panel;

    /// <summary>
    /// Whether what the player holds or presses may change the level now: none of the pause (or its
    /// settings), completion, failure or loading panels is up and nothing (an ad) holds the game's
    /// time. The mini-games and the controllers read their input only while this holds.
    /// </summary>
    public bool IsPlayInputLive =>
        !IsUp(Level_Paused_Panel) && !IsUp(Settings_Panel) && !IsUp(Level_Complete_Panel) && !IsUp(Level_Failed_Panel)
        && !(LoadingManager.instance is { IsDestroyed: false } loading && loading.IsShowing)
        && !Time.IsHeld;

    /// <summary>True once <see cref="Level_Complete"/> has been called for this level.</summary>
    public bool IsWon { get; private set; }

    /// <summary>The definition of the level being played.</summary>
    public Level_Manager CurrentLevel => level_Manager[selectedLevel];

    protected override void Start()
    {
        FlashScreen?.SetActive(true);
        timerIsRunning = false;
        popup = true;
        selectedLevel = ReadStoredLevel();
        World.Store.SetInt(StoreKeys.Cloths, 0);
        World.Store.SetInt(StoreKeys.Hairs, 0);
        instance = this;
        Levels[selectedLevel].SetActive(true);
        timeRemaining = CurrentLevel.Timer;
        CountdownText.Prepare(timeRemaining);
        PlaceCarForLevel();
        AdsManager.instance?._ShowBannerAd();
    }

    protected override void Update()
    {
        if (!timerIsRunning)
        {
            return;
        }

        Timer_Panel?.SetActive(true);
        Paused_Btn_?.SetActive(true);
        if (CurrentLevel.CutScenePlaying)
        {
            // Nothing she can do in a cut scene: a level whose tasks are done is not lost to one.
            return;
        }

        if (timeRemaining > 0f)
        {
            timeRemaining -= Time.DeltaTime;
            DisplayTime(timeRemaining);
        }
        else
        {
            Log.Info("Time has run out!");
            timeRemaining = 0f;
            timerIsRunning = false;
            Failed_Level(LevelFailure.OutOfTime);
        }
    }

    /// <summary>
    /// <see cref="IsPlayInputLive"/> for the level controller of this world; true where there is none
    /// (a part built on its own), so only a level's own panels ever stop input.
    /// </summary>
    public static bool PlayInputLiveIn(World world) => In(world)?.IsPlayInputLive ?? true;

    /// <summary>The level controller of this world, if one is running (the singleton may be an older world's).</summary>
    public static GameManager? In(World world) => instance is { IsDestroyed: false } game && game.World == world ? game : null;

    private static bool IsUp(GameObject? panel) => panel is { ActiveInHierarchy: true };

    /// <summary>Writes the countdown as minutes and seconds, counting the running second as whole.</summary>
    public void DisplayTime(float timeToDisplay)
    {
        if (timeText is not null)
        {
            timeText.Text = CountdownText.Format(timeToDisplay);
        }
    }

    /// <summary>
    /// The stored level, or level 0 when the store holds a number that is no level (a store edited
    /// by hand). The fallback is written back, so that the next-level button, the girl's outfit and
    /// the checkpoints that read the stored level all agree with the level being played.
    /// </summary>
    private int ReadStoredLevel()
    {
        var stored = World.Store.GetInt(StoreKeys.SelectedLevel);
        if (stored >= 0 && stored < Levels.Count && stored < level_Manager.Count)
        {
            return stored;
        }

        Log.Error($"Stored \"{StoreKeys.SelectedLevel}\" = {stored} is not a level; playing level 0.");
        World.Store.SetInt(StoreKeys.SelectedLevel, 0);
        return 0;
    }
}
