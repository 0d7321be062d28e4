using Homeroom.Engine.Hosting;
using Homeroom.Engine.Storage;
using Homeroom.Game.Ads;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.Menu;

/// <summary>
/// A fresh game with its real scenes, started at the main menu (or the splash) after the store
/// was given what the test needs. Without the splash there is no ads object, and no ads manager
/// of an earlier test may answer.
/// </summary>
internal sealed class MenuHost : IDisposable
{
    public MenuHost(Action<SettingsStore>? store = null, string scene = MainMenuScene.Name, string? dataDirectory = null)
    {
        AdsManager.instance = null;
        Host = new HeadlessHost(GameScenes.Register, dataDirectory);
        store?.Invoke(Host.World.Store);
        Host.Start(scene);
        Host.Step();
        CloseCalendar();
    }

    public const string CalendarPanel = "Menu_Canvas/Main_Custom/DailyRewards_Panel";

    public HeadlessHost Host { get; }

    public MainMenu Menu => Host.Get<MainMenu>(MainMenuScene.ControllerName);

    public LoadingManager Loading => Host.Get<LoadingManager>(LoadingManagerScreen.RootName);

    public SettingsStore Store => Host.World.Store;

    public int Shot => Menu.Camera_!.GetInteger("Value");

    public bool IsShown(string path) => Host.Find(path).ActiveInHierarchy;

    /// <summary>A fresh install opens the reward calendar over the main screen, and it is modal: the player closes it first.</summary>
    public void CloseCalendar()
    {
        if (Host.TryFind(CalendarPanel) is { ActiveInHierarchy: true })
        {
            Host.Click(CalendarPanel + "/Card/Close_Button");
        }
    }

    /// <summary>Presses a key and lets it go: a shortcut button clicks on the release.</summary>
    public void Tap(Engine.Input.Key key)
    {
        Host.PressKey(key);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
