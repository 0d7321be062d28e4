namespace Homeroom.Game.Talks;

/// <summary>
/// The camera shot ("Value" of the talk's animator) for each line of a talk, by table. Lines past
/// the end of a table keep the last shot.
/// </summary>
public static class TalkShots
{
    /// <summary>Talks at home and with friends: three shots.</summary>
    public static readonly int[] Table1 = [0, 1, 2, 1, 0, 1, 2, 1, 2, 0, 2, 1];

    /// <summary>The teacher's and the principal's talks: two shots.</summary>
    public static readonly int[] Table2 = [0, 0, 0, 0, 1, 0, 1, 1, 0, 0, 1, 1];

    /// <summary>The quarrel in the canteen: two shots.</summary>
    public static readonly int[] Table3 = [0, 0, 1, 0, 0, 1, 0, 1, 0];
}
