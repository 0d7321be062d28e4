using Homeroom.Engine.Core;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Menu;

/// <summary>
/// Sits on the girl the player controls. When she first becomes active it puts on the hair, face
/// and glasses picked in the menu, the outfit her level calls for and, in the levels where she
/// carries it from the start, her school bag. Checkpoints and talks reach her parts through
/// <see cref="instance"/>. The eye colour needs nothing here: her eyes wear the shared eye material.
/// </summary>
public sealed class PlayerHandler : Behaviour
{
    public static PlayerHandler? instance;

    /// <summary>Hair styles; index = the menu's hair option. All start hidden.</summary>
    public List<GameObject> Hairs = new();

    /// <summary>Outfits: 0 her home clothes (the first morning at home), 1 her school uniform (every later level).</summary>
    public List<GameObject> Cloths = new();

    /// <summary>Glasses; index = the menu's glasses option (0 is none). All start hidden.</summary>
    public List<GameObject> Glasses = new();

    /// <summary>Faces; index = the menu's face option. All start hidden.</summary>
    public List<GameObject> Faces = new();

    public GameObject? Car_Key;

    public GameObject? Bag;

    protected override void Start()
    {
        ShowStored(Hairs, StoreKeys.Hair);
        ShowStored(Faces, StoreKeys.Face);
        ShowStored(Glasses, StoreKeys.Glasses);
        instance = this;

        var level = LevelTable.Of(World).Facts(World.Store.GetInt(StoreKeys.SelectedLevel));
        var homeClothes = level.Outfit == LevelOutfit.HomeClothes;
        SetActive(Cloths, 0, homeClothes);
        SetActive(Cloths, 1, !homeClothes);
        if (level.Bag)
        {
            Bag?.SetActive(true);
        }
    }

    private void ShowStored(List<GameObject> options, string key)
    {
        if (options.Count > 0)
        {
            options[StoredOption.Read(World, key, options.Count)].SetActive(true);
        }
    }

    private static void SetActive(List<GameObject> list, int index, bool value)
    {
        if (index < list.Count)
        {
            list[index].SetActive(value);
        }
    }
}
