using Homeroom.Engine.Animation;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Menu;

/// <summary>
/// The main menu's controller. Before the first frame it seeds the store on the very first run,
/// dresses the menu's girl in the stored picks and shows the cash; its buttons move between the
/// screens, store each pick at once, and start the game at the stored level or from level 0.
/// Camera shots ("Value"): 4 while choosing a category, the category's number in its panel,
/// 2 after a face or glasses pick and on the mode panel.
/// </summary>
public sealed partial class MainMenu : Behaviour
{
    public const string GamePlayScene = Scenes.GamePlayScene.Name;
    public const int ChooserShot = 4;
    public const int DefaultShot = 2;

    public List<GameObject> Hairs = new();
    public List<GameObject> Glasses = new();
    public List<GameObject> Faces = new();
    public Material? Eye;
    public List<Color> Colors = new();
    public List<GameObject> Customisation = new();
    public GameObject? Customisation_;
    public GameObject? Main_Custom;
    public GameObject? Mode_Panel;
    public Animator? Camera_;
    public GameObject? Flash_Screen;
    public AudioSource? Src;
    public AudioClip? Btn_Sound;
    public Label? Cash_Text;

    /// <summary>The privacy policy shipped with the game (a file:// address) and the two store pages.</summary>
    public string Privacy_Url = string.Empty;
    public string MoreGames_Url = string.Empty;
    public string RateUs_Url = string.Empty;

    protected override void Start()
    {
        Defualt_ValueS();
        Show_Cash();
    }

    /// <summary>Shows the stored cash; also after a daily reward has added to it.</summary>
    public void Show_Cash()
    {
        if (Cash_Text is not null)
        {
            Cash_Text.Text = World.Store.GetInt(StoreKeys.Cash).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void Defualt_ValueS()
    {
        var store = World.Store;
        if (!store.HasKey(StoreKeys.Default))
        {
            store.SetInt(StoreKeys.Default, 0);
            store.SetInt(StoreKeys.Hair, 0);
            store.SetInt(StoreKeys.Eyes, 0);
            store.SetInt(StoreKeys.Glasses, 0);
            store.SetInt(StoreKeys.Face, 0);
            store.SetInt(StoreKeys.Cash, 300);
            store.SetInt(StoreKeys.SelectedLevel, 0);
            store.SetInt(StoreKeys.F0, 1);
            store.SetInt(StoreKeys.H0, 1);
            store.SetInt(StoreKeys.G0, 1);
            store.SetInt(StoreKeys.E0, 1);
        }

        ShowStored(Hairs, StoreKeys.Hair);
        ShowStored(Faces, StoreKeys.Face);
        ShowStored(Glasses, StoreKeys.Glasses);
        if (Eye is not null && Colors.Count > 0)
        {
            Eye.SetColor(Material.ColorProperty, Colors[StoredOption.Read(World, StoreKeys.Eyes, Colors.Count)]);
        }
    }

    public void Play_Btn()
    {
        Main_Custom?.SetActive(false);
        Customisation_?.SetActive(true);
        Flash();
        Camera_?.GameObject.SetActive(true);
        Shot(ChooserShot);
    }

    public void Custom_Open(int value)
    {
        Main_Custom?.SetActive(false);
        if (StoredOption.IsOption(value, Customisation.Count))
        {
            Customisation[value].SetActive(true);
        }

        Flash();
        Shot(value);
        Customisation_?.SetActive(false);
    }

    public void Camera_Value_default() => Shot(DefaultShot);

    public void Back_Btn()
    {
        Shot(ChooserShot);
        Customisation_?.SetActive(true);
    }

    public void Finish()
    {
        Customisation_?.SetActive(false);
        Mode_Panel?.SetActive(true);
        Flash();
        Btn_Click();
        Shot(DefaultShot);
    }

    public void Continue_Game()
    {
        World.Store.SetInt(StoreKeys.SelectedLevel, World.Store.GetInt(StoreKeys.SelectedLevel));
        LoadingManager.instance?.LoadScene(GamePlayScene);
    }

    public void Start_Game()
    {
        World.Store.SetInt(StoreKeys.SelectedLevel, 0);
        LoadingManager.instance?.LoadScene(GamePlayScene);
    }

    public void Interestial_Load_AD() => AdsManager.instance?._ShowInterstitialAd();

    public void Btn_Click()
    {
        if (Src is not null && Btn_Sound is not null)
        {
            Src.PlayOneShot(Btn_Sound);
        }
    }

    public void Privacy_Btn() => World.Platform.OpenUrl(Privacy_Url);

    public void More_Games() => World.Platform.OpenUrl(MoreGames_Url);

    public void Rate_US() => World.Platform.OpenUrl(RateUs_Url);

    public void Exit_Screen() => World.Platform.Quit();

    private void ShowStored(List<GameObject> options, string key)
    {
        if (options.Count > 0)
        {
            options[StoredOption.Read(World, key, options.Count)].SetActive(true);
        }
    }

    private void Flash() => Flash_Screen?.SetActive(true);

    private void Shot(int value) => Camera_?.SetInteger(AnimatorKeys.Value, value);
}
