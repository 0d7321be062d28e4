using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Walking;

/// <summary>
/// The little burst of sparkles where she walks into a checkpoint (the one effect of the scene, moved
/// there). It rises from over her head: at her hips or shoulders, small fading squares on her body
/// looked like a fault of the picture, not like a reward.
/// </summary>
public sealed class CheckpointBurst : Behaviour
{
    /// <summary>How high over the spot the sparkles start (she is 1.45 m tall; they only rise from there).</summary>
    public const float Height = 1.8f;

    public static CheckpointBurst? Instance;

    public ParticleSystem? Sparkles;

    public static void PlayAt(Vector3 position) => Instance?.Play(position);

    public void Play(Vector3 position)
    {
        Transform.Position = position + new Vector3(0f, Height, 0f);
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
