/*
 * Builds the right half of a body as three distance fields, trunk, arm and leg, and joins them
 * into one surface. The constructor turns the physique into bulk, fat and girth, which scale the
 * parts, and then runs the sculpting steps in an order that matters: the abdomen is measured on
 * the finished trunk, before the chest covers it. At folds a point into the right half and blends
 * the fields by height. Meshing calls it from parallel loops, so the fields must be complete by
 * then.
 */
using static ThreeRounds.Content.Figures.Sculpting.Clay;
using static ThreeRounds.Engine.Geometry.Rotations;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>A body from the neck down, muscle by muscle. Each muscle's tips are buried, or they would show as warts.</summary>
internal sealed class BodySculpt
{
    private readonly Field trunk = new(), arm = new(), leg = new();
    private readonly float bulk, fat, girth;

    public BodySculpt(Physique physique)
    {
        (bulk, fat) = (physique.Bulk, physique.Fat);
        // Follows only half of bulk, for parts that vary less than muscle: a bulk of 1.2 and a fat
        // of 0.5 give 1.1 + 0.04 = 1.14.
        girth = (1 + bulk) / 2 + 0.08f * fat;
        SculptTrunk();
        SculptAbdomen();
        SculptChest();
        SculptArm();
        SculptLeg();
        SculptFoot();
    }

    /// <summary>
    /// Takes the point as it stands. Unlike At, it makes no fold, so the caller has to bring a
    /// point of the right half.
    /// </summary>
    public float Trunk(Vector3 point) => trunk.At(point);

    public float Arm(Vector3 point) => arm.At(point);

    public float Leg(Vector3 point) => leg.At(point);

    public float At(Vector3 point)
    {
        // A left point lands on its right twin; x = 0 becomes 0.4, while x = 3 barely moves, to
        // 3.03.
        point = Fold(point, 0.4f);
        float distance = trunk.At(point);
        // Outside these heights the arm is skipped, so no part of it may reach beyond them. Where
        // trunk and arm are equally far, the fillet adds a quarter of the blend, 0.35.
        if (point.Y is > 95 and < 160) distance = Join(distance, arm.At(point), 1.4f);
        return point.Y < 110 ? Join(distance, leg.At(point), 2) : distance;
    }

    private void SculptTrunk()
    {
        // Squared, so that a paunch shows late: 0.25 at a fat of 0.5, but 1 at 1. It shifts the
        // belly forward, so from fat 0 to 1 the front gains 5.4 and the back only 1.8.
        float paunch = fat * fat;
        trunk.Ball(new(0, 131, 0), new(14.5f * (0.25f + 0.75f * bulk), 20, 11.2f + 0.8f * fat), 1); // ribs
        trunk.Ball(new(0, 141.5f, -1.2f), new(18.2f, 9, 9), 4); // shoulder girdle
        trunk.Ball(new(0, 111, 0.8f + 1.8f * paunch), new(12 + 3.4f * fat, 17, 8.9f + 3.6f * fat), 4); // belly
        trunk.Ball(new(0, 96, -0.2f), new(14.2f + fat, 11.5f, 9.6f + fat), 3); // pelvis
        trunk.Ball(new(7, 92.5f, -5.2f), new(8, 9.6f, 7.8f), 2); // glute
        trunk.Muscle(new(10.6f + 2.8f * fat, 120, 1), new(10.8f + 3 * fat, 99, 1.8f), 3.3f, 6, 1.6f + fat); // oblique
        trunk.Muscle(new(6, 108, -4.6f), new(16.6f, 145, -4.4f), 5.4f * bulk * bulk, 5.2f, 1.8f); // lat
        trunk.Cone(new(3, 102, -5.8f - fat), 3, new(3.4f, 128, -8.4f), 3, 1.5f); // erector
        trunk.Muscle(new(2.2f, 121, -10.2f), new(5.6f, 155, -6.2f), 4.4f, 3.1f, 1.4f); // lower trapezius
        trunk.Muscle(new(5, 132, -8.6f), new(19.5f, 144, -5), 5.6f, 3.3f * bulk, 2.2f); // shoulder blade
        // The top follows girth and not bulk, as the head it meets is sculpted from the face
        // alone.
        trunk.Cone(new(0, 148, -2), 6.3f * bulk, new(0, 163, -0.6f), 5.7f * girth, 2); // neck
        trunk.Cone(new(2.6f, 146 + 6.5f * bulk, -3.8f), 4.1f * bulk, new(15.5f, 146.6f, -2), 3.5f, 2.2f); // trapezius
        trunk.Cone(new(1.5f, 148.5f, 4.5f), 0.9f, new(4.5f * girth, 164, -0.6f), 1.6f, 1.1f); // sternomastoid
        trunk.Ball(new(0, 153.8f, 4.4f), new(1.1f, 1.6f, 1.2f), 1.2f); // larynx
        trunk.Cone(new(2.4f, 147.6f, 5.4f), 0.9f, new(15.5f, 147.8f, 1.2f), 1, 1.6f); // collarbone
    }

    /// <summary>These muscles sit on whatever the trunk came out as, and fat buries them.</summary>
    private void SculptAbdomen()
    {
        // Reaches 0 at a fat of 0.56 and is negative beyond. The blocks' depth, 1.8 - relief, thus
        // grows from 1.1 at no fat to 2.35 at a fat of 1.
        float relief = 0.7f - 1.25f * fat;
        // The depths of blocks, serratus and lower part are all measured before the first of them
        // is added; otherwise later probes could land on earlier shapes. The arrays matter, as a
        // lazy query would run too late.
        Vector3[] blocks = [.. Enumerable.Range(0, 3).Select(i => trunk.UnderFront(3.6f, 124.6f - 6.2f * i, 1.8f - relief))];
        Vector3[] serratus = [.. Enumerable.Range(0, 3).Select(i => trunk.UnderFront(12 - i / 2f, 128 - 3.5f * i, 1.4f - 0.7f * relief))];
        Vector3 lower = trunk.UnderFront(3, 103.5f, 2.4f - relief);
        foreach (Vector3 block in blocks) trunk.Box(block, new(3.4f, 2.75f, 1.7f), 1.65f, 0.9f, Euler(13, 0, -6));
        foreach (Vector3 slip in serratus) trunk.Ball(slip, new(3.4f, 1.35f, 1.2f), 0.9f, Euler(52, 0, 28));
        trunk.Ball(lower, new(3.8f, 7, 2.4f), 1, Euler(12));
        // Measured only now, with the muscles in place; the negative depth sets its centre 0.1
        // outside the surface.
        trunk.Hollow(trunk.UnderFront(0, 108.6f, -0.1f), new(0.8f), 0.6f); // navel
    }

    /// <summary>A pectoral is a slab for its edge and a dome for its mass.</summary>
    private void SculptChest()
    {
        // The ribs' depth ignores bulk, so the slab is moved instead: without fat, from 7.6 at a
        // bulk of 1 to 8.68 at 1.2.
        float front = 2.2f + 5.4f * bulk + 0.4f * fat;
        trunk.Box(new(7.6f, 136.8f - fat, front), new(7.1f, 5.6f, 3.1f), 3.05f, 1.3f + fat, Euler(19, -12, 11));
        trunk.Ball(new(8.2f, 136.4f - fat, front + 0.7f), new(7.6f, 5.8f, 3.5f * bulk), 1, Euler(19, -10, 14));
        trunk.Muscle(new(-1, 141, 7.6f), new(22, 144, 2.2f), 4.6f, 3.1f * bulk, 2.2f); // upper head
        trunk.Muscle(new(7, 133, 8.6f), new(21.5f, 142, 1.6f), 3.3f, 2.8f * bulk, 2); // the fold into the arm
    }

    private void SculptArm()
    {
        // Parts are placed in this frame until Space is set again, so a part moved past the next
        // setting would land on another bone.
        arm.Space = UpperArm;
        arm.Cone(new(0, -2, 0), 4.7f * bulk, new(0, -29.5f, 0), 3.6f * girth, 1);
        arm.Muscle(new(0, -5, -2.2f), new(-0.4f, -28, -2), 4.4f * bulk, 4.4f * bulk, 1); // triceps
        arm.Muscle(new(2.6f, -8, -2), new(1.9f, -23, -1.8f), 2.3f * bulk, 2.7f, 0.8f); // its outer head
        arm.Muscle(new(-0.3f, -8, 2.4f), new(-0.3f, -29, 2.7f), 3.7f * bulk, 3.9f * bulk, 0.8f); // biceps
        arm.Ball(new(0.8f, -3.6f, 0), new Vector3(5.3f, 7.6f, 6.1f) * bulk, 1); // shoulder cap
        arm.Muscle(new(3.2f, 3, 0), new(2.6f, -17, 0.2f), 4.1f * bulk, 4.4f * bulk, 0.8f); // deltoid: side, front, rear
        arm.Muscle(new(-0.2f, 5, 3.6f), new(1.8f, -15, 2.2f), 3.9f * bulk, 3.4f * bulk, 0.7f);
        arm.Muscle(new(-0.8f, 4, -3.4f), new(1.8f, -14, -2), 3.7f * bulk, 3.2f * bulk, 0.7f);
        arm.Ball(new(0, -29.8f, -1.8f), new(2.4f, 2.4f, 1.9f), 1); // elbow
        arm.Space = Forearm;
        // The wrist stays 2.65 for every physique, because the hand is sculpted without one.
        arm.Cone(new(0, -1, 0), 3.5f * girth, new(0, -24, 0), 2.65f, 1.2f);
        arm.Muscle(new(1.1f, 5, 1.9f), new(0.2f, -18, 1.6f), 3.2f * bulk, 3.3f * bulk, 0.9f); // brachioradialis
        arm.Muscle(new(-1.6f, 1.5f, -0.6f), new(-0.6f, -20, -0.2f), 3.5f * bulk, 3.9f * bulk, 1); // flexors
        arm.Muscle(new(2, 1, -0.8f), new(0.8f, -20, -0.4f), 2.3f * bulk, 2.7f * bulk, 0.8f); // extensors
    }

    private void SculptLeg()
    {
        leg.Space = Thigh;
        leg.Cone(new(0, -5, 0), 8.1f * bulk, new(0, -41, 0), 5.5f * girth, 1);
        leg.Muscle(new(3, -6, 0.4f), new(2.9f, -41.5f, 1), 6 * bulk, 6.9f * bulk, 1.2f); // outer quad
        leg.Muscle(new(0.4f, -1, 4.4f), new(0, -38, 3.8f), 4.3f * bulk, 4.6f * bulk, 1); // front quad
        leg.Muscle(new(-2.6f, -22, 2.8f), new(-3, -43, 2.2f), 4.3f * bulk, 4.4f * bulk, 0.9f); // inner quad
        leg.Muscle(new(-3.4f, -3, -0.4f), new(-2.4f, -34, -0.8f), 4.4f, 5.6f * bulk, 1.5f); // adductors
        leg.Muscle(new(0, -5, -3.6f), new(0, -42, -2.6f), 5.4f * bulk, 5 * bulk, 1.2f); // hamstrings
        leg.Ball(new(0, -43, 3.8f), new(3.1f, 3.3f, 1.9f), 0.9f); // kneecap
        leg.Space = Shin;
        leg.Cone(new(0, -2, -0.2f), 5.2f * girth, new(0, -37, -0.4f), 3.1f, 1);
        leg.Cone(new(0, -5, 3.6f), 1.3f, new(-0.3f, -38, 1.2f), 1.1f, 1.6f); // shin bone
        leg.Muscle(new(-2, -2, -3.2f), new(-2, -27, -3.2f), 4.4f * bulk, 4.9f * bulk, 1); // calf, both heads
        leg.Muscle(new(1.8f, -1.5f, -2.6f), new(2.1f, -23.5f, -2.8f), 4 * bulk, 4.3f * bulk, 1);
        leg.Muscle(new(0, -10, -1.8f), new(0, -37, -1.8f), 4.4f * girth, 3.6f * girth, 1.2f); // soleus
        leg.Cone(new(0, -28, -3), 1.3f, new(0, -46, -3.8f), 1.1f, 1.5f); // heel cord
    }

    private void SculptFoot()
    {
        // The foot goes into the leg's field, but its sizes take nothing from the physique.
        leg.Space = Foot;
        leg.Cone(new(0, 5, -0.2f), 2.7f, new(0, -1.5f, 0), 3, 1.2f);
        leg.Cone(new(-2.2f, 0.6f, 0.3f), 1.3f, new(2.3f, -0.5f, -0.4f), 1.3f, 0.9f); // ankle bones
        leg.Ball(new(0, -4.8f, -2.6f), new(3.1f, 3, 3.9f), 2); // heel
        leg.Cone(new(-0.4f, -2, 2), 3, new(-1.6f, -5.6f, 12.6f), 2.1f, 2); // instep
        leg.Cone(new(1.2f, -5.8f, 0), 1.9f, new(2.9f, -6.2f, 11.4f), 1.6f, 2.2f); // outer edge
        leg.Ball(new(0.5f, -5.3f, 9), new(3.7f, 2.4f, 6.4f), 1.2f, Euler(0, 12, -8)); // forefoot
        leg.Cone(new(-2.1f, -6.1f, 14), 1.5f, new(-1.9f, -6.4f, 18), 1.4f, 0.7f); // toes
        for (int toe = 0; toe < 4; toe++)
        {
            // Roots are 1.25 apart and tips 1.42, so the toes fan out, and each is shorter than
            // the last: the first runs from z = 13.5 to 18.4, the fourth from 11.7 to 15.25.
            Vector3 root = new(-0.2f + 1.25f * toe, -6, 13.5f - 0.6f * toe), tip = new(0.1f + 1.42f * toe, -6.9f, 18.4f - 1.05f * toe);
            leg.Cone(root, 1, tip, 0.85f, 0.35f);
        }
    }
}
