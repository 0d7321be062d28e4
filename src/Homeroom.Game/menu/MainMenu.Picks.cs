using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Menu;

/// <summary>The customisation picks: each is stored at once and shown on the menu's girl.</summary>
public sealed partial class MainMenu
{
    public void Hair_Select(int hair_Value) => Pick(Hairs, StoreKeys.Hair, hair_Value);

    public void Face_Select(int face_value)
    {
        Pick(Faces, StoreKeys.Face, face_value);
        Shot(DefaultShot);
    }

    public void Glasses_Select(int glasses_Value)
    {
        Pick(Glasses, StoreKeys.Glasses, glasses_Value);
        Shot(DefaultShot);
    }

    public void Eye_Color(int Eye_Value)
    {
        if (!StoredOption.IsOption(Eye_Value, Colors.Count))
        {
            return;
        }

        World.Store.SetInt(StoreKeys.Eyes, Eye_Value);
        Flash();
        Eye?.SetColor(Material.ColorProperty, Colors[Eye_Value]);
    }

    /// <summary>Shows only option i of the list and stores it under the key.</summary>
    private void Pick(List<GameObject> options, string key, int i)
    {
        if (!StoredOption.IsOption(i, options.Count))
        {
            return;
        }

        foreach (var option in options)
        {
            option.SetActive(false);
        }

        World.Store.SetInt(key, i);
        options[i].SetActive(true);
        Flash();
    }
}
