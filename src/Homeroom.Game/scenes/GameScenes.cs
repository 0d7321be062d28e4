using Homeroom.Engine.Core;

namespace Homeroom.Game.Scenes;

/// <summary>The game's three scenes by name (and the cast line-up for pictures); the game opens with <see cref="First"/>.</summary>
public static class GameScenes
{
    public const string First = SplashScene.Name;

    public static void Register(World world)
    {
        Register(world, SplashScene.Name, SplashScene.Build);
        RegisterInSteps(world, MainMenuScene.Name, MainMenuScene.InSteps);
        RegisterInSteps(world, GamePlayScene.Name, GamePlayScene.InSteps);
        Register(world, CastScene.Name, CastScene.Build);
    }

    /// <summary>A scene built a stage at a time (so it can be built ahead), at the stored text size too.</summary>
    private static void RegisterInSteps(World world, string name, Func<World, IEnumerable<string>> steps) =>
        world.Scenes.RegisterInSteps(name, w => AtTextSize(w, steps));

    private static IEnumerable<string> AtTextSize(World world, Func<World, IEnumerable<string>> steps)
    {
        Settings.AccessOptions.ApplyTextSize(world);
        foreach (var step in steps(world))
        {
            yield return step;
        }
    }

    /// <summary>Every scene is drawn at the stored text size from its first frame.</summary>
    private static void Register(World world, string name, Action<World> build) => world.Scenes.Register(name, w =>
    {
        Settings.AccessOptions.ApplyTextSize(w);
        build(w);
    });
}
