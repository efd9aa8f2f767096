using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;

namespace ThreeRounds.Content.Moves.Clinches;

/// <summary>A standing position as one man sees it. Each is posed in his own space, so a move is written once for either side.</summary>
internal sealed record Stand(Position Position, Role Role)
{
    public Stand Other => this with { Role = Role == Role.Holder ? Role.Held : Role.Holder };

    public Place Place => Position[Role];

    /// <summary>Metres between the two men's origins.</summary>
    public float Gap => Position.Rest.Held.Root.Z;

    /// <summary>This man at rest.</summary>
    public Pose Own => Role == Role.Holder ? Position.Rest.Holder : Position.Rest.Held.Opposite(Gap);

    public Pose Rival => Other.Own;

    public CoupleKey Key(float seconds, in Pose own, in Pose rival, Ease ease = Ease.Flow) =>
        Role == Role.Holder ? Words.Key(seconds, own, rival.Opposite(Gap), ease) : Words.Key(seconds, rival, own.Opposite(Gap), ease);

    /// <summary>A move of this man's that leaves from rest.</summary>
    public Pair Move(string name, params CoupleKey[] keys) => Words.Once(Titled(name), [Key(0, Own, Rival), .. keys]);

    /// <summary>A move that also returns to rest, at the given second.</summary>
    public Pair Exchange(string name, float length, params CoupleKey[] keys) =>
        Move(name, [.. keys, Key(length, Own, Rival, Ease.Settle)]) with { FenceAt = Position.FenceAt };

    /// <summary>Where a limb of this man's that travels a given way stops on the other, however he is posed.</summary>
    public Vector3 Mark(Spot target, in Pose rival, Vector3 travelling) => Stances.Mark(target, rival.Opposite(Gap), travelling);

    public string Titled(string name) => $"{Position.Name}: {(Role == Role.Holder ? "holder" : "held man")}'s {name}";

    public override string ToString() => Titled("stand");
}
