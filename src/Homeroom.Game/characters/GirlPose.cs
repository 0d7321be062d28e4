namespace Homeroom.Game.Characters;

/// <summary>What the girl's body is doing; <see cref="GirlMotion"/> animates each.</summary>
public enum GirlPose
{
    Idle,
    Walk,
    Sit,
}
