namespace ThreeRounds.Game.Hits.Rules;

/// <summary>Whose animator a chain reads: the two fighters' machines name some of the same things differently.</summary>
internal enum Victim { Player, Opponent }

/// <summary>One rule's look at a blow, with the roll that its rows share, drawn when the first of them needs it.</summary>
internal struct Reading(Blow blow, Victim victim, Dice dice)
{
    private const int Faces = 10;

    private int? freshRoll;

    public readonly Blow Blow => blow;

    public readonly Victim Victim => victim;

    public int FreshRoll => freshRoll ??= dice.Roll(0, Faces);
}

internal delegate T Read<out T>(ref Reading reading);

/// <summary>A test of a blow. Combined tests run from left to right and stop as soon as the answer is known.</summary>
internal readonly record struct Condition(Read<bool> Holds)
{
    public static Condition operator &(Condition first, Condition second) => new((ref at) => first.Holds(ref at) && second.Holds(ref at));

    public static Condition operator |(Condition first, Condition second) => new((ref at) => first.Holds(ref at) || second.Holds(ref at));

    public static Condition operator !(Condition condition) => new((ref at) => !condition.Holds(ref at));
}

/// <summary>A bar or a roll, which makes a condition when it is compared with a number.</summary>
internal readonly record struct Measure(Read<float> Value)
{
    public static Condition operator >(Measure measure, float limit) => new((ref at) => measure.Value(ref at) > limit);

    public static Condition operator <(Measure measure, float limit) => new((ref at) => measure.Value(ref at) < limit);

    public static Condition operator >=(Measure measure, float limit) => !(measure < limit);

    public static Condition operator <=(Measure measure, float limit) => !(measure > limit);
}
