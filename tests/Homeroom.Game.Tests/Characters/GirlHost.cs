using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Storage;
using Homeroom.Game.Characters;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Tests.Characters;

/// <summary>A fresh game holding only the player's girl, built the way the gameplay scene builds her.</summary>
internal sealed class GirlHost : IDisposable
{
    public const string SceneName = "Girl_Only";

    public GirlHost(Action<SettingsStore>? store = null)
    {
        Host = new HeadlessHost(world => world.Scenes.Register(SceneName, built =>
            GirlModel.BuildPlayer(new GameObject(built, "Player_Girl"))));
        store?.Invoke(Host.World.Store);
        Host.Start(SceneName);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public PlayerHandler Handler => Host.Get<PlayerHandler>("Player_Girl");

    public void Dispose() => Host.Dispose();
}
