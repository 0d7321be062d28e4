using Homeroom.Engine.Core;
using Homeroom.Engine.Scenes;

namespace Homeroom.Desktop;

/// <summary>
/// Gives the garbage collector its turn while a loading screen is up, never in play: when the
/// world starts building a scene ahead of its load, the scene before the current one (left as
/// garbage at the last change) is collected in the background. Play itself allocates almost
/// nothing, so the collector has no other reason to stop a frame; and the resident memory does not
/// grow by a scene's worth of garbage with every change.
/// </summary>
internal sealed class LoadingCollections
{
    private StagedScene? seen;

    /// <summary>Whether the last frame started a collection.</summary>
    public bool Started { get; private set; }

    public void AfterStep(World world)
    {
        var staged = world.Scenes.Staged;
        Started = staged is not null && staged != seen;
        seen = staged;
        if (Started)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
            NativeMemory.GiveBack();
        }
    }
}
