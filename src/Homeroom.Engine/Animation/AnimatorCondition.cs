/*
 * Turns condition text into terms that must all hold. Parse splits the text at "&&" and hands each
 * piece to ParseTerm, which yields a parameter name, an operator and an integer to compare with;
 * true and false become 1 and 0. Nothing is tested here: AnimatorParameters.Holds compares the
 * terms with the current values. A FormatException comes out of Parse, so it surfaces when
 * Animator.AddState is called, not during play.
 */
using System.Globalization;

namespace Homeroom.Engine.Animation;

/// <summary>
/// When a state plays: comparisons of parameters joined by "&amp;&amp;", all of which must hold.
/// Written as text: "Value == 3", "Talk == true", "Talk" (same as "Talk == true"), "!Talk",
/// "Value >= 2 &amp;&amp; Idle == false". Operators: ==, !=, &lt;, &lt;=, &gt;, &gt;=.
/// </summary>
public sealed class AnimatorCondition
{
    /// <summary>
    /// Tried in this order, so the two-character operators must stay ahead of "&gt;" and "&lt;":
    /// otherwise "Value &gt;= 2" would split at "&gt;" and leave "= 2", which is no number.
    /// </summary>
    private static readonly string[] Operators = ["==", "!=", ">=", "<=", ">", "<"];

    private AnimatorCondition(string text, ConditionTerm[] terms)
    {
        Text = text;
        Terms = terms;
    }

    public string Text { get; }

    public IReadOnlyList<ConditionTerm> Terms { get; }

    public static AnimatorCondition Parse(string text)
    {
        // Empty pieces are dropped, so "Talk &&" reads as "Talk".
        var parts = text.Split("&&", StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            throw new FormatException($"Empty animator condition '{text}'.");
        }

        var terms = new ConditionTerm[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            terms[i] = ParseTerm(parts[i], text);
        }

        return new AnimatorCondition(text, terms);
    }

    public override string ToString() => Text;

    private static ConditionTerm ParseTerm(string part, string whole)
    {
        foreach (var op in Operators)
        {
            var at = part.IndexOf(op, StringComparison.Ordinal);
            if (at <= 0)
            {
                continue;
            }

            var name = part[..at].Trim();
            var literal = part[(at + op.Length)..].Trim();
            if (bool.TryParse(literal, out var flag))
            {
                return new ConditionTerm(name, op, flag ? 1 : 0, IsBool: true);
            }

            if (int.TryParse(literal, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            {
                return new ConditionTerm(name, op, number, IsBool: false);
            }

            throw new FormatException($"Animator condition '{whole}': '{literal}' is neither a number nor true/false.");
        }

        // No operator follows a name, so the piece is a bool on its own: "!Talk" compares with 0,
        // "Talk" with 1.
        var bare = part.Trim();
        if (bare.StartsWith('!'))
        {
            return new ConditionTerm(bare[1..].Trim(), "==", 0, IsBool: true);
        }

        if (bare.Length == 0 || bare.Contains(' ', StringComparison.Ordinal))
        {
            throw new FormatException($"Animator condition '{whole}' cannot be read.");
        }

        return new ConditionTerm(bare, "==", 1, IsBool: true);
    }
}
