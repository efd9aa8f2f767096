/*
 * Holds the fighters' meshes to measurable rules: sound vertices, triangle budgets, closed
 * garments, hands that open and skin that does not tear. Skinned works out on the processor where
 * each vertex goes in a pose, so that two poses can be compared point by point, and Edges and
 * OpenEdges read the triangles for stretch and for holes. The other tests look at the mesh cache
 * and at how the members of the cast differ.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Figures.Meshing;
using ThreeRounds.Content.Figures.Skinning;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Tests.Content.Figures;

public class FigureTests
{
    private static readonly Look Fighter = Cast.Players[0].Look;

    private static IEnumerable<Contender> Everyone => Cast.Players.Concat(Cast.Opponents);

    /// <summary>Between them these wear every garment, and the hair that stands furthest off the head.</summary>
    public static TheoryData<int> Extremes => [2, 3, 4, 7, 8, 14, 26];

    [Theory]
    [MemberData(nameof(Extremes))]
    public void MeshesAreWholeAndWithinTheirBudgets(int index)
    {
        // The 14 players take the indices 0 to 13 and the 12 opponents 14 to 25, so 26 is the
        // referee appended at the end.
        FigureMesh mesh = FigureMeshes.Of(Everyone.Select(one => one.Look).Append(Cast.Referee).ElementAt(index)).Data;

        Assert.All(mesh.Vertices, vertex =>
        {
            // One sum is enough, because a NaN or an infinity in any term leaves the whole sum not
            // finite.
            Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Openness + vertex.Bulge + vertex.Marks.Length()));
            Assert.Equal(1, vertex.Normal.Length(), 0.001f);
            Assert.Equal(1, Vector4.Sum(vertex.Binding.Weights), 0.001f);
        });
        Assert.InRange(mesh.Run(Detail.Fine).Count / 3, 8_000, 12_500);
        Assert.InRange(mesh.Run(Detail.Shadow).Count / 3, 1_500, 3_500);

        // A shell that outgrows its grid is cut open there. Hair is open by design, where it sinks under the skin.
        Assert.Empty(OpenEdges(mesh, Stuff.Shorts).Concat(OpenEdges(mesh, Stuff.Gloves)).Concat(OpenEdges(mesh, Stuff.Shoes)));
        Assert.All(OpenEdges(mesh, Stuff.Head), point => Assert.True(point.Y < 157, $"The head is open at {point}."));
        Assert.All(OpenEdges(mesh, Stuff.Hair), point => Assert.InRange(Vector3.Distance(point, new(0, 167.5f, 2.2f)), 0, 13.5f));
    }

    [Theory]
    [InlineData(Side.Left)]
    [InlineData(Side.Right)]
    public void OpeningAHandStretchesOutItsFingersAndMovesNothingElse(Side side)
    {
        using var test = new TestWorld();
        Figure figure = Open(test, Fighter);
        Vector3[] fist = Skinned(figure);
        if (side == Side.Left) figure.Skeleton.LeftHandOpening = 1;
        else figure.Skeleton.RightHandOpening = 1;
        Vector3[] open = Skinned(figure);

        Frame hand = figure.Skeleton[Bone.LeftHand.On(side)];
        // Vertices keep their index between poses, so a shift of more than a millimetre marks the
        // ones that the opening has moved.
        int[] moved = [.. Enumerable.Range(0, fist.Length).Where(i => Vector3.Distance(fist[i], open[i]) > 0.001f)];
        // Even the furthest of them lay within 14.5 cm of the hand while it was a fist, so the arm
        // has stayed still.
        Assert.InRange(moved.Max(i => Vector3.Distance(fist[i], hand.Position)), 0.1f, 0.145f);
        // The fingers point down the hand's own Y axis. The sign is turned to make their reach
        // positive, 17 to 21 cm when open.
        Assert.InRange(moved.Max(i => -hand.ToInner(open[i]).Y), 0.17f, 0.21f);
    }

    [Fact]
    public void SkinDoesNotTearWithAnArmOverheadAndAKneeAtTheChest()
    {
        using var test = new TestWorld();
        Figure figure = Open(test, Fighter);
        Vector3[] rest = Skinned(figure);
        // The spread makes a copy, so bending the limbs leaves the shared bind pose as it was.
        Frame[] pose = [.. Anatomy.BindPose];
        Limbs.Attach(pose, Bone.LeftClavicle, Rotations.Euler(0, 0, -30));
        Limbs.ReachArm(pose, Side.Left, new(-0.25f, 2, 0.05f), new(-1, 0, 0.3f));
        Limbs.ReachLeg(pose, Side.Right, new(0.1f, 0.85f, 0.3f), new(0, 1, 1));
        // Each of these takes the rotation of the bone one index before it, so the foot must be
        // attached before the toes.
        foreach (Bone end in (Bone[])[Bone.LeftHand, Bone.RightFoot, Bone.RightToes]) Limbs.Attach(pose, end, pose[(int)end - 1].Rotation);
        figure.Skeleton.Write(pose);
        Vector3[] posed = Skinned(figure);

        FigureMesh mesh = figure.Mesh.Data;
        float worstStretch = Edges(mesh, mesh.Run(Detail.CloseUp))
            .Max(edge => Vector3.Distance(posed[edge.From], posed[edge.To]) - Vector3.Distance(rest[edge.From], rest[edge.To]));
        // The lower bound shows that the pose reached the skin at all. The upper one allows no
        // edge to grow by more than 10 cm.
        Assert.InRange(worstStretch, 0.005f, 0.1f);
    }

    [Fact]
    public void OnlyRecentMeshesAreKept()
    {
        Look unique = Fighter with { Skin = Colour.White };
        var mesh = FigureMeshes.Of(unique);
        // The empty "with" makes an equal but separate look, so the cache has to find its meshes
        // by value.
        Assert.Same(mesh, FigureMeshes.Of(unique with { }));

        // As many other looks as the cache can hold are asked for afterwards, which pushes the
        // first one out.
        foreach (Contender other in Everyone.Take(FigureMeshes.Capacity)) FigureMeshes.Of(other.Look);
        Assert.NotSame(mesh, FigureMeshes.Of(unique));
    }

    [Fact]
    public void NobodyInTheCastCanBeTakenForAnother()
    {
        Assert.Equal((14, 12), (Cast.Players.Count, Cast.Opponents.Count));
        Assert.Distinct(Everyone.Select(one => one.Name));
        Assert.Distinct(Everyone.Select(one => one.Look.Hair));
        Assert.Distinct(Everyone.Select(one => (one.Look.Kit.Cloth, one.Look.Kit.Print)));
        // No cloth is worn on both sides, so any player can be told from any opponent by it.
        Assert.Empty(Cast.Players.Select(one => one.Look.Kit.Cloth).Intersect(Cast.Opponents.Select(one => one.Look.Kit.Cloth)));
    }

    private static Figure Open(TestWorld test, Look look)
    {
        var figure = new Figure(look);
        test.Open(scene => Skeleton.AddTo(scene.AddChild("Fighter")).Owner.Add(figure));
        return figure;
    }

    /// <summary>Where the shader puts each vertex, in metres.</summary>
    private static Vector3[] Skinned(Figure figure)
    {
        var pose = new SkinPose();
        pose.Follow(figure);
        return Array.ConvertAll(figure.Mesh.Data.Vertices, vertex =>
        {
            // Each bone has two entries, its rotation at 2b and the dual part that carries its
            // shift at 2b + 1. Both are blended by weight.
            Vector4 real = default, dual = default;
            for (int i = 0; i < 4; i++)
            {
                int bone = 2 * (int)vertex.Binding.Bones[i];
                // A quaternion and its negative are the same turn. Each later bone therefore takes
                // the sign that agrees with the sum so far, or two near turns could cancel out.
                // The first bone has nothing to agree with and stays positive.
                float weight = float.CopySign(vertex.Binding.Weights[i], i == 0 ? 1 : Vector4.Dot(real, pose.Motions[bone]));
                (real, dual) = (real + weight * pose.Motions[bone], dual + weight * pose.Motions[bone + 1]);
            }
            // Blending shortens the real part, so both parts are divided by its length before they
            // are used as a turn and a shift.
            Quaternion turn = (real / real.Length()).AsQuaternion(), shift = (2 * dual / real.Length()).AsQuaternion();
            return turn.Turn(vertex.Position / 100) + (shift * Quaternion.Conjugate(turn)).AsVector4().AsVector3();
        });
    }

    /// <summary>
    /// Joins each corner to the next one of its triangle: i - i % 3 is the first corner and (i + 1)
    /// % 3 the step from it. Index 5 leads to 3 + 0 = 3, which closes the triangle. A run must
    /// start at a multiple of three.
    /// </summary>
    private static IEnumerable<(int From, int To)> Edges(FigureMesh mesh, (int First, int Count) run) =>
        Enumerable.Range(run.First, run.Count).Select(i => (mesh.Indices[i], mesh.Indices[i - i % 3 + (i + 1) % 3]));

    /// <summary>A point of each edge that only one triangle has.</summary>
    private static IEnumerable<Vector3> OpenEdges(FigureMesh mesh, Stuff stuff)
    {
        // Points are compared by sculpted position and not by index, so vertices doubled along a
        // seam still meet. Two neighbouring triangles run along their common edge in opposite
        // directions, and an edge without its reverse is open.
        HashSet<(Vector3 From, Vector3 To)> edges = [.. Edges(mesh, mesh.Run(Detail.CloseUp, stuff))
            .Select(edge => (mesh.Vertices[edge.From].Sculpted, mesh.Vertices[edge.To].Sculpted))];
        return edges.Where(edge => !edges.Contains((edge.To, edge.From))).Select(edge => edge.From);
    }
}
