using System.Globalization;
using System.Text;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Replays;

/// <summary>The end of a replay in a few lines: where it stopped and every stored value, sorted by key.</summary>
public static class ReplayReport
{
    public static string Describe(World world)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"Final scene: {world.Scenes.ActiveScene.Name}\n");
        text.Append("Stored values:\n");
        foreach (var (key, value) in world.Store.Values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            text.Append(CultureInfo.InvariantCulture, $"  {key} = {(value.IsString ? "\"" + value.Text + "\"" : value.Int.ToString(CultureInfo.InvariantCulture))}\n");
        }

        return text.ToString();
    }
}
