using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>A hold, a throw or an exchange on the ground: one definition that moves both bodies.</summary>
public sealed record Pair
{
    private readonly CoupleKey[] keys;
    private readonly Lazy<(Track Holder, Track Held)> tracks;

    public Pair(string name, IEnumerable<CoupleKey> given, bool loops)
    {
        (Name, Loops, keys) = (name, loops, [.. given]);

        // Placing the grips means solving every key, which can wait until a fight gets this far.
        tracks = new(() =>
        {
            CoupleKey[] placed = [.. keys.Select(key => key with { Couple = key.Couple.WithGripsPlaced() })];
            return (TrackOf(Role.Holder), TrackOf(Role.Held));

            Track TrackOf(Role role) => new(placed.Select(key => new Keyframe(key.Seconds, key.Couple[role], key.Ease)), loops);
        });
    }

    public string Name { get; }

    public bool Loops { get; }

    public float Length => keys[^1].Seconds;

    public IReadOnlyList<CoupleKey> Keys => keys;

    /// <summary>For a pair against the cage: how far along the position's z the fence stands. The two are driven there.</summary>
    public float? FenceAt { get; init; }

    /// <summary>Metres between the roots on the ground, for a pair that the rules tell from others by that.</summary>
    public float? Gap { get; init; }

    /// <summary>Other pairs of the same rhythm that this one leans toward as a parameter of one man's animator grows.</summary>
    public IReadOnlyList<Leaning> Leanings { get; init; } = [];

    /// <summary>Feet that the pair slides along the canvas on purpose, as a pivot under a throw or a sweep does.</summary>
    public IReadOnlyList<(Role Role, Side Side)> Dragged { get; private init; } = [];

    public Pair Mirrored =>
        new($"{Name}, mirrored", keys.Select(key => key with { Couple = key.Couple.Mirrored }), Loops)
        {
            FenceAt = FenceAt, Dragged = [.. Dragged.Select(foot => (foot.Role, foot.Side.Other()))],
        };

    /// <summary>The same pair, saying that one man slides these feet along the canvas on purpose.</summary>
    public Pair Drags(Role role, params Side[] feet) => this with { Dragged = [.. Dragged.Union(feet.Select(side => (role, side)))] };

    public Pose At(float seconds, Role role) => (role == Role.Holder ? tracks.Value.Holder : tracks.Value.Held).At(seconds);

    public override string ToString() => Name;

    public Frame PlacementAt(float seconds)
    {
        (int next, float progress) = tracks.Value.Holder.Locate(seconds);
        return Frame.Lerp(keys[next - 1].Couple.Placement, keys[next].Couple.Placement, progress);
    }
}

/// <summary>
/// A pair's leaning toward another, by a float parameter from 0 to 1 (or to -1, with a negative <paramref name="Sign"/>).
/// </summary>
public sealed record Leaning(string Parameter, Role Of, Pair Toward, float Sign = 1);
