using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Walking;

/// <summary>The little burst of sparkles where she walks into a checkpoint (the one effect of the scene, moved there).</summary>
public sealed class CheckpointBurst : Behaviour
{
    public static CheckpointBurst? Instance;

    public ParticleSystem? Sparkles;

    public static void PlayAt(Vector3 position) => Instance?.Play(position);

    public void Play(Vector3 position)
    {
        Transform.Position = position + new Vector3(0f, 1f, 0f);
        Sparkles?.Play();
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
