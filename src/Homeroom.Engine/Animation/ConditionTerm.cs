namespace Homeroom.Engine.Animation;

/// <summary>One comparison of a state's condition: parameter, operator, value (bools as 0 and 1).</summary>
public readonly record struct ConditionTerm(string Parameter, string Operator, int Value, bool IsBool)
{
    internal bool Holds(int actual) => Operator switch
    {
        "==" => actual == Value,
        "!=" => actual != Value,
        ">" => actual > Value,
        "<" => actual < Value,
        ">=" => actual >= Value,
        "<=" => actual <= Value,
        _ => false,
    };
}
