using Homeroom.Engine.Core;

namespace Homeroom.Game.Scenes;

/// <summary>The game's three scenes by name (and the cast line-up for pictures); the game opens with <see cref="First"/>.</summary>
public static class GameScenes
{
    public const string First = SplashScene.Name;

    public static void Register(World world)
    {
        world.Scenes.Register(SplashScene.Name, SplashScene.Build);
        world.Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        world.Scenes.Register(GamePlayScene.Name, GamePlayScene.Build);
        world.Scenes.Register(CastScene.Name, CastScene.Build);
    }
}
