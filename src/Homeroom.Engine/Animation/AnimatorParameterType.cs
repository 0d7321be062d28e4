namespace Homeroom.Engine.Animation;

public enum AnimatorParameterType
{
    Int,
    Bool,

    /// <summary>A bool that the state it selects clears when it starts.</summary>
    Trigger,
}
