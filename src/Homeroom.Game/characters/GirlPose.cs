namespace Homeroom.Game.Characters;

/// <summary>What the girl's body is doing; <see cref="GirlMotion"/> animates each.</summary>
public enum GirlPose
{
    Idle,
    Walk,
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
}
