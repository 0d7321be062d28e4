using Homeroom.Engine.Core;

namespace Homeroom.Game.Scenes;

/// <summary>The game's three scenes by name (and the cast line-up for pictures); the game opens with <see cref="First"/>.</summary>
public static class GameScenes
{
    public const string First = SplashScene.Name;

    public static void Register(World world)
    {
        Register(world, SplashScene.Name, SplashScene.Build);
        Register(world, MainMenuScene.Name, MainMenuScene.Build);
        Register(world, GamePlayScene.Name, GamePlayScene.Build);
        Register(world, CastScene.Name, CastScene.Build);
    }

    /// <summary>Every scene is drawn at the stored text size from its first frame.</summary>
    private static void Register(World world, string name, Action<World> build) => world.Scenes.Register(name, w =>
    {
        Settings.AccessOptions.ApplyTextSize(w);
        build(w);
    });
}
