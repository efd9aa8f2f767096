namespace ThreeRounds.Engine.Animation;

/// <summary>Several motions played in step and mixed by animator parameters. It lasts as long as the first of them.</summary>
public sealed class Blend<T> : Motion<T> where T : struct, IPose<T>
{
    private readonly Motion<T>[] members;
    private readonly string[] parameters;
    private readonly Weigher weigh;

    private Blend(IEnumerable<Motion<T>> motions, string[] parameters, Weigher weigh)
        : base(motions.First().Length, motions.First().Loops) =>
        (members, this.parameters, this.weigh) = ([.. motions], parameters, weigh);

    private delegate void Weigher(Animator animator, Span<float> weights);

    public override IEnumerable<string> Parameters => parameters.Concat(members.SelectMany(member => member.Parameters));

    /// <summary>Mixes the motions that lie on either side of one parameter's value.</summary>
    public static Blend<T> Along(string parameter, params (float At, Motion<T> Motion)[] members)
    {
        Vector2[] places = [.. members.Select(member => new Vector2(member.At, 0))];
        return new(members.Select(member => member.Motion), [parameter], (animator, weights) =>
            WeighByNearness(places, new(animator.Float(parameter), 0), weights));
    }

    /// <summary>Mixes the motions that lie around the point that two parameters name.</summary>
    public static Blend<T> Across(string x, string y, params (float X, float Y, Motion<T> Motion)[] members)
    {
        Vector2[] places = [.. members.Select(member => new Vector2(member.X, member.Y))];
        return new(members.Select(member => member.Motion), [x, y], (animator, weights) =>
            WeighByNearness(places, new(animator.Float(x), animator.Float(y)), weights));
    }

    /// <summary>Gives each motion a parameter of its own as its share. While all are 0 the first one plays.</summary>
    public static Blend<T> ByShares(params (string Parameter, Motion<T> Motion)[] members) =>
        new(members.Select(member => member.Motion), [.. members.Select(member => member.Parameter)], (animator, weights) =>
        {
            for (int i = 0; i < members.Length; i++) weights[i] = MathF.Max(0, animator.Float(members[i].Parameter));
        });

    public override T Sample(float seconds, Animator animator)
    {
        Span<float> weights = stackalloc float[members.Length];
        Weigh(animator, weights);
        T mixed = default;
        float total = 0;
        for (int i = 0; i < members.Length; i++)
        {
            if (weights[i] == 0) continue;
            T pose = members[i].Sample(seconds / Length * members[i].Length, animator);
            mixed = total == 0 ? pose : T.Blend(mixed, pose, weights[i] / (total + weights[i]));
            total += weights[i];
        }
        return mixed;
    }

    public override Vector3 Travel(float seconds, Animator animator)
    {
        Span<float> weights = stackalloc float[members.Length];
        Weigh(animator, weights);
        Vector3 travel = default;
        for (int i = 0; i < members.Length; i++)
        {
            if (weights[i] > 0) travel += weights[i] * members[i].Travel(seconds / Length * members[i].Length, animator);
        }
        return travel;
    }

    /// <summary>A member's weight falls from 1 at its own place to 0 at each of the others.</summary>
    private static void WeighByNearness(Vector2[] places, Vector2 point, Span<float> weights)
    {
        for (int i = 0; i < places.Length; i++)
        {
            weights[i] = 1;
            for (int other = 0; other < places.Length; other++)
            {
                if (other == i) continue;
                Vector2 toOther = places[other] - places[i];
                weights[i] = MathF.Min(weights[i], Scalars.Clamp01(1 - Vector2.Dot(point - places[i], toOther) / toOther.LengthSquared()));
            }
        }
    }

    private void Weigh(Animator animator, Span<float> weights)
    {
        // Damped parameters never quite arrive; a share too small to see is not worth sampling.
        const float Negligible = 0.002f;

        weigh(animator, weights);
        float total = 0;
        foreach (ref float weight in weights) total += weight = weight < Negligible ? 0 : weight;
        if (total == 0) total = weights[0] = 1;
        foreach (ref float weight in weights) weight /= total;
    }
}
