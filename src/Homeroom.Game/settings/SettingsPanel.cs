using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Fx;

namespace Homeroom.Game.Settings;

/// <summary>
/// The settings panel of the menu and of the pause panel, in pages behind tabs: three volume
/// sliders applied at once and the fullscreen and vsync switches; the game's keys
/// (<see cref="KeyRebinder"/>); the access options (<see cref="AccessOptions"/>). All are stored
/// under the game's own keys. The desktop reads the switches from the store and applies them (F11
/// flips fullscreen anywhere, so the labels are read back every frame). Opening hides the screen it
/// was opened from and shows the first page; closing shows that screen again.
/// </summary>
public sealed class SettingsPanel : Behaviour
{
    public GameObject? ReturnTo;
    public Slider? Master_Slider;
    public Slider? Music_Slider;
    public Slider? Effects_Slider;
    public Label? Master_Value;
    public Label? Music_Value;
    public Label? Effects_Value;
    public Label? Fullscreen_Text;
    public Label? VSync_Text;
    public List<GameObject> Pages = new();
    public List<Button> Tabs = new();

    private static readonly Engine.Rendering.Color ShownTab = Engine.Rendering.Color.FromRgb(255, 206, 84);

    public bool IsOpen => GameObject.ActiveInHierarchy;

    public void Open_Settings()
    {
        ReturnTo?.SetActive(false);
        GameObject.SetActive(true);
        Show_Page(0);
        ShowStored();
    }

    /// <summary>Shows one page and marks its tab; the others hide.</summary>
    public void Show_Page(int page)
    {
        for (var i = 0; i < Pages.Count; i++)
        {
            Pages[i].SetActive(i == page);
        }

        for (var i = 0; i < Tabs.Count; i++)
        {
            Tabs[i].NormalColor = i == page ? ShownTab : Menu.UiParts.Cream;
        }
    }

    /// <summary>The page after the shown one, the first after the last.</summary>
    public void Next_Page()
    {
        var shown = Pages.FindIndex(p => p.ActiveSelf);
        Show_Page(Pages.Count == 0 ? 0 : (shown + 1) % Pages.Count);
    }

    /// <summary>The page shown now (0 sound and screen, 1 keys, 2 access).</summary>
    public int ShownPage => Pages.FindIndex(p => p.ActiveSelf);

    public void Close_Settings()
    {
        GameObject.SetActive(false);
        ReturnTo?.SetActive(true);
    }

    public void Toggle_Fullscreen() => Flip(SettingsKeys.FullscreenOn);

    public void Toggle_VSync() => Flip(SettingsKeys.VSyncOn);

    /// <summary>Wires the sliders to their settings: each change is stored and heard at once.</summary>
    public void Bind()
    {
        Hook(Master_Slider, SettingsKeys.Master);
        Hook(Music_Slider, SettingsKeys.Music);
        Hook(Effects_Slider, SettingsKeys.Effects);
    }

    protected override void Update() => ShowSwitches();

    private void Hook(Slider? slider, StoredSetting setting)
    {
        if (slider is null)
        {
            return;
        }

        slider.MinValue = setting.Min;
        slider.MaxValue = setting.Max;
        slider.ValueChanged += value =>
        {
            setting.Write(World, (int)MathF.Round(value));
            GameMixer.ApplyStoredVolumes(World, GameMixer.Of(World));
            ShowVolumes();
        };
    }

    private void ShowStored()
    {
        Set(Master_Slider, SettingsKeys.Master);
        Set(Music_Slider, SettingsKeys.Music);
        Set(Effects_Slider, SettingsKeys.Effects);
        ShowVolumes();
        ShowSwitches();
    }

    private void Set(Slider? slider, StoredSetting setting)
    {
        if (slider is not null)
        {
            slider.Value = setting.Read(World);
        }
    }

    private void ShowVolumes()
    {
        Show(Master_Value, SettingsKeys.Master);
        Show(Music_Value, SettingsKeys.Music);
        Show(Effects_Value, SettingsKeys.Effects);
    }

    private void Show(Label? label, StoredSetting setting)
    {
        if (label is not null)
        {
            label.Text = $"{setting.Read(World)} %";
        }
    }

    private void ShowSwitches()
    {
        if (Fullscreen_Text is not null)
        {
            Fullscreen_Text.Text = "Fullscreen: " + OnOff(SettingsKeys.FullscreenOn);
        }

        if (VSync_Text is not null)
        {
            VSync_Text.Text = "VSync: " + OnOff(SettingsKeys.VSyncOn);
        }
    }

    private string OnOff(StoredSetting setting) => setting.Read(World) == 1 ? "On" : "Off";

    private void Flip(StoredSetting setting)
    {
        setting.Write(World, setting.Read(World) == 1 ? 0 : 1);
        ShowSwitches();
    }
}
