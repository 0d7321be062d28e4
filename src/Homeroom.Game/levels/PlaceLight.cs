using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Levels;

/// <summary>
/// The light of the hour a level is played at (<see cref="LevelFacts.Light"/>): early morning at
/// home (a low gold sun, a pink horizon), the school day at noon (the town's own light), late
/// afternoon for the drive home (an amber sun, a warm sky). It sits on the level's tree, so it
/// lights the town only while that level is shown.
/// </summary>
public static class PlaceLight
{
    public const int Priority = 10;

    public static void Add(GameObject levelRoot, HourLight hour)
    {
        var light = hour switch
        {
            HourLight.Morning => new RenderSettings
            {
                AmbientColor = new Color(0.66f, 0.6f, 0.64f),
                SunColor = Color.FromRgb(255, 226, 180),
                SkyTop = Color.FromRgb(120, 170, 230),
                SkyHorizon = Color.FromRgb(250, 214, 200),
            },
            HourLight.Afternoon => new RenderSettings
            {
                AmbientColor = new Color(0.62f, 0.56f, 0.56f),
                SunColor = Color.FromRgb(255, 196, 130),
                SkyTop = Color.FromRgb(110, 140, 210),
                SkyHorizon = Color.FromRgb(252, 196, 150),
            },
            _ => null,
        };
        if (light is null)
        {
            return;
        }

        light.Priority = Priority;
        light.DrawSky = true;
        light.Clouds = true;
        light.FogDensity = 0.004f;
        levelRoot.AddComponent(light);
    }
}
