namespace Homeroom.Game.Characters;

/// <summary>What the girl's body is doing; <see cref="GirlMotion"/> animates each.</summary>
public enum GirlPose
{
    Idle,
    Walk,

    /// <summary>Faster than a walk: leaning forward, longer strides, arms pumping.</summary>
    Run,
    Sit,

    /// <summary>Jumping jacks: arms and legs out as she hops.</summary>
    Jump,

    /// <summary>On her back, pedalling her legs in the air.</summary>
    Cycle,

    /// <summary>On her back, curling up toward her knees.</summary>
    SitUp,

    /// <summary>Face down on her hands and toes, lowering and pushing up.</summary>
    PushUp,

    /// <summary>Sinking onto an invisible chair with her arms out in front.</summary>
    Squat,

    /// <summary>Standing with her toothbrush at her mouth.</summary>
    HoldBrush,

    /// <summary>Scrubbing her teeth.</summary>
    Brush,

    /// <summary>Diving into the pool, arms together over her head.</summary>
    Dive,

    /// <summary>Floating in the water, sculling with her arms.</summary>
    Floating,

    /// <summary>Swimming the crawl.</summary>
    Swim,

    /// <summary>On the court with the ball held up in both hands.</summary>
    HoldBall,

    /// <summary>A basketball shot: knees bend, then she stretches up and the ball leaves her hands.</summary>
    Shoot,

    /// <summary>Her cheer after the winning basket.</summary>
    Cheer,

    /// <summary>Seated and turned round to the desk behind her, leaning over to read it.</summary>
    LookBack,
}
