/*
 * Starts a headless host on an empty scene, which it registers first, and owns that host until
 * Dispose.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Game.Tests.Fx;

/// <summary>A fresh headless game in an empty scene, for effects that need nothing around them.</summary>
public sealed class FxStage : IDisposable
{
    private const string SceneName = "Fx stage";

    public FxStage()
    {
        Host = new HeadlessHost(world => world.Scenes.Register(SceneName, _ => { }));
        Host.Start(SceneName);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    /// <summary>
    /// The pose is set before the component is added, so a behaviour that remembers its starting
    /// place finds the requested one.
    /// </summary>
    public T Add<T>(string name, Vector3 position, Vector3 eulerDegrees = default) where T : Behaviour, new()
    {
        var obj = new GameObject(World, name);
        obj.Transform.Position = position;
        obj.Transform.EulerAngles = eulerDegrees;
        return obj.AddComponent<T>();
    }

    public void Dispose() => Host.Dispose();
}
