using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>One body's move: a few key poses, and the blows that it strikes.</summary>
public sealed class Clip : Motion<Pose>
{
    private readonly Track track;
    private Landing[]? landings, mirroredLandings;

    public Clip(string name, IEnumerable<Keyframe> keys, bool loops, params IEnumerable<Blow> blows)
        : this(name, new Track(keys, loops), loops, blows) { }

    private Clip(string name, Track track, bool loops, IEnumerable<Blow> blows) : base(track.Length, loops) =>
        (Name, this.track, Blows) = (name, track, [.. blows]);

    public string Name { get; }

    public IReadOnlyList<Keyframe> Keys => track.Keys;

    public IReadOnlyList<Blow> Blows { get; }

    /// <summary>Feet that the move slides along the canvas on purpose, as a pivot or a sweep does.</summary>
    public IReadOnlyList<Side> Dragged { get; private init; } = [];

    /// <summary>The move carries the body's weight beyond its feet on purpose, as a shove or a lunge does.</summary>
    public bool IsLeaning { get; private init; }

    /// <summary>The same move on the other side and in the other stance.</summary>
    public Clip Mirrored =>
        new($"{Name}, mirrored", Keys.Select(key => key with { Pose = key.Pose.Mirrored }), Loops, Blows.Select(blow => blow.Mirrored))
        {
            Dragged = [.. Dragged.Select(side => side.Other())], IsLeaning = IsLeaning,
        };

    /// <summary>The same move, saying that it slides these feet along the canvas on purpose.</summary>
    public Clip Drags(params Side[] feet) => new(Name, track, Loops, Blows) { Dragged = [.. Dragged.Union(feet)], IsLeaning = IsLeaning };

    /// <summary>The same move, saying that it carries the weight beyond the feet on purpose.</summary>
    public Clip LeansOut() => new(Name, track, Loops, Blows) { Dragged = Dragged, IsLeaning = true };

    /// <summary>The pose in the space where the clip began.</summary>
    public Pose At(float seconds) => track.At(seconds);

    public override Pose Sample(float seconds, Animator animator)
    {
        Pose pose = track.At(seconds);
        return pose.Root == default ? pose : pose.Travel(-pose.Root.X, -pose.Root.Z);
    }

    public override Vector3 Travel(float seconds, Animator animator) => track.RootAt(seconds);

    public ReadOnlySpan<Landing> Landings(bool mirrored)
    {
        landings ??= [.. Blows.Select(LandingOf)];
        return mirrored ? mirroredLandings ??= [.. landings.Select(landing => landing.Mirrored)] : landings;
    }

    /// <summary>The same strike, at home at another distance and willing to step in so far beyond its keys.</summary>
    public Clip Reaching(float range, float stepIn = Blow.UsualStepIn, bool flooredMan = false) =>
        new(Name, track, Loops, Blows.Select(blow => blow with { Range = range, StepIn = stepIn, IsAtFlooredMan = flooredMan }))
        {
            Dragged = Dragged, IsLeaning = IsLeaning,
        };

    /// <summary>
    /// A variant with every key changed in one way and every time stretched: a tired form, a heavier one, one on the move.
    /// </summary>
    public Clip Varied(string name, Func<Keyframe, Pose>? change = null, float stretch = 1) => new(
        name,
        Keys.Select(key => new Keyframe(key.Seconds * stretch, change?.Invoke(key) ?? key.Pose, key.Ease)),
        Loops,
        Blows.Select(blow => blow with { Opens = blow.Opens * stretch, Lands = blow.Lands * stretch, Closes = blow.Closes * stretch }))
    {
        Dragged = Dragged, IsLeaning = IsLeaning,
    };

    private Landing LandingOf(Blow blow)
    {
        const float Glance = 0.035f;
        Vector3 point = blow.PointIn(PoseSolver.Solve(At(blow.Lands))), before = blow.PointIn(PoseSolver.Solve(At(blow.Lands - Glance)));
        return new(blow, point - track.RootAt(blow.Lands), (point - before).UnitOr(Vector3.UnitZ));
    }
}
