using System.Runtime.CompilerServices;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Engine.Tests.Scenes;

/// <summary>A scene that was unloaded is left to the collector: nothing the world keeps (the record of what played among it) holds it.</summary>
public sealed class UnloadedScenesAreFreedTests
{
    private static readonly AudioClip Tick = AudioClip.FromSound("Tick", new GeneratedSound(Waveform.Sine, 440f, 0.1f));

    private static HeadlessHost MakeHost() => new(world =>
    {
        world.Scenes.Register("Menu", w => _ = new GameObject(w, "MenuRoot"));
        world.Scenes.Register("Play", w =>
        {
            var root = new GameObject(w, "PlayRoot");
            var source = root.CreateChild("Speaker").AddComponent<AudioSource>();
            source.Clip = Tick;
            root.AddComponent(new Support.Recorder { OnStart = _ => { source.Play(); source.PlayOneShot(Tick); } });
        });
    });

    [Fact]
    public void After_a_change_of_scene_the_scene_before_is_collected_and_its_plays_are_forgotten()
    {
        using var host = MakeHost().Start("Menu");
        var played = LoadPlayAndLeave(host, out var before);
        Assert.True(played > 0, "the scene played nothing");

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(before.TryGetTarget(out _), "the unloaded scene is still held");
        Assert.DoesNotContain(host.World.Audio.Plays, p => p.Source.IsDestroyed);
    }

    /// <summary>Plays in "Play", then goes back to "Menu"; a weak hold on the played scene's root (no strong one left here).</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int LoadPlayAndLeave(HeadlessHost host, out WeakReference<GameObject> root)
    {
        host.World.Scenes.LoadScene("Play");
        host.Step(3);
        root = new WeakReference<GameObject>(host.World.Find("PlayRoot")!);
        var played = host.World.Audio.Plays.Count;
        host.World.Scenes.LoadScene("Menu");
        host.Step(3);

        // What the sound device would have taken from the queue by now.
        host.World.Audio.DrainEvents(new List<AudioEvent>());
        return played;
    }
}
