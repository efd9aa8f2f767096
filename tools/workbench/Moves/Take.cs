using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Workbench.Moves;

/// <summary>One body in one tick: its bones in the world, and the pose that they were solved from.</summary>
public sealed record Body(Frame[] Bones, Pose Pose)
{
    public Frame this[Bone bone] => Bones[(int)bone];
}

/// <summary>Both bodies at some seconds into a motion. The first is the one who plays it, or the holder of a pair.</summary>
public sealed record Moment(float Seconds, Body First, Body Second);

/// <summary>A subject played by the real animator and poser, with a partner and without the rules, and recorded tick by tick.</summary>
public sealed record Take(Subject Subject, IReadOnlyList<Moment> Moments, bool Mirrored = false)
{
    private const string Waiting = "waiting", Playing = "playing";

    /// <summary>Where the partner of a move that does not touch him stands.</summary>
    private const float OutOfTheWay = 4;

    /// <summary>Whether the partner has a part in it, as the other half of a pair or as a target.</summary>
    public bool HasPartner => Subject.Motion is PairPart or Clip { Blows.Count: > 0 };

    /// <summary>What the take's faults are reported under.</summary>
    public string Label => Subject.Label + (Mirrored ? ", mirrored" : "");

    /// <summary>
    /// <paramref name="range"/> puts a strike's target at another distance than the strike's own; <paramref name="mirrored"/> plays
    /// the move on the other side and in the other stance, as the other fighter's wiring does.
    /// </summary>
    public static Take Record(World world, Subject subject, float? range = null, bool mirrored = false)
    {
        Blow? blow = (subject.Motion as Clip)?.Blows is [var lead, ..] ? lead : null;
        Motion<Pose> target = Still(blow is { IsAtFlooredMan: true } ? Stances.Grounded : Stances.Guard);
        (Motion own, Motion other) = subject.Motion is PairPart { Pair: var pair }
            ? (new PairPart(mirrored ? pair.Mirrored : pair, Role.Holder), new PairPart(mirrored ? pair.Mirrored : pair, Role.Held))
            : (subject.Motion, (Motion)target);

        Poser first = null!, second = null!;
        world.Scenes.Open(new SceneDefinition("Take", scene =>
        {
            first = AddActor(scene, Frame.Identity, own, mirrored);
            second = AddActor(
                scene, new(new(0, 0, range ?? blow?.Range ?? (own is PairPart ? 1 : OutOfTheWay)), Rotations.Euler(180)), other, mirrored);
            Poser.Pair(first, second);
        }));

        // Both wait in their first poses until their feet and springs have settled.
        for (int tick = 0; tick < Clock.TicksPerSecond; tick++) Tick();
        List<Moment> moments = [Capture(0)];
        first.Animator.FadeTo(Playing, 0);
        second.Animator.FadeTo(Playing, 0);
        for (int tick = 1; tick <= MathF.Ceiling(own.Length * Clock.TicksPerSecond); tick++)
        {
            Tick();
            moments.Add(Capture(tick * Clock.TickSeconds));
        }
        return new(subject, moments, mirrored);

        void Tick()
        {
            if (subject.Setting is var (name, value))
            {
                first.Animator.Set(name, value);
                second.Animator.Set(name, value);
            }
            world.Tick();
        }

        Moment Capture(float seconds) => new(seconds, BodyOf(first), BodyOf(second));
    }

    public Moment At(float seconds) => Moments[Math.Clamp((int)MathF.Round(seconds * Clock.TicksPerSecond), 0, Moments.Count - 1)];

    private static Clip Still(Pose pose) => Words.Loop("still", Words.Key(0, pose), Words.Key(1, pose));

    /// <summary>A pair is mirrored by its own definition; a clip by its state, as the other stance's is.</summary>
    private static Poser AddActor(SceneObject scene, Frame place, Motion motion, bool mirrored)
    {
        SceneObject root = scene.AddChild(new SceneObject("Actor") { LocalFrame = place });
        Skeleton.AddTo(root);
        bool flipped = mirrored && motion is not PairPart;
        return Poser.AddTo(root, [new(Waiting, motion) { Speed = 0, IsMirrored = flipped }, new(Playing, motion) { IsMirrored = flipped }]);
    }

    private static Body BodyOf(Poser poser) =>
        new([.. Enum.GetValues<Bone>().Select(bone => poser.Skeleton.ObjectOf(bone).Frame)], poser.Pose);
}
