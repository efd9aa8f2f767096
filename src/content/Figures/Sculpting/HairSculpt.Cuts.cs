/*
 * Lays the locks of the chosen haircut into the shared field, once, while the sculpt is
 * constructed. Some cuts scatter roots through EachRoot and others walk their own rows, with
 * OverScalp turning degrees into points over the cranium. Roots are given for one side of the
 * midline only, because At folds a point before it asks the field. Stray draws from one dice with
 * a fixed seed, so adding, dropping or reordering a draw reshapes the locks laid after it.
 */
namespace ThreeRounds.Content.Figures.Sculpting;

internal sealed partial class HairSculpt
{
    private void LayLocks()
    {
        // A cut without a case, such as FlatTop or Fade, adds no locks; its bulk comes from
        // FlatTop or Cap, worked out for each point in At.
        switch (hair.Cut)
        {
            case Haircut.Crop: Crop(); break;
            case Haircut.Quiff: Quiff(); break;
            case Haircut.Spikes: Spikes(); break;
            case Haircut.Curls: Curls(); break;
            case Haircut.Mohawk: Mohawk(); break;
            case Haircut.Crew: Crew(); break;
            case Haircut.Afro: Afro(); break;
            case Haircut.Cornrows: Cornrows(); break;
            case Haircut.Dreadlocks: Dreadlocks(); break;
            case Haircut.TopKnot: TopKnot(); break;
            case Haircut.Mane: Mane(); break;
        }
    }

    /// <summary>Spreads roots evenly over the top of the head, in staggered rows.</summary>
    private void EachRoot(float fromBack, float toBack, float widest, float spacing, Action<float, float> plant)
    {
        bool staggered = false;
        for (float back = fromBack; back <= toBack; back += spacing, staggered = !staggered)
        {
            // Rows start half a spacing off the midline and on it by turns: with a spacing of 9,
            // at 4.5, then 0, then 4.5.
            for (float outward = staggered ? 0 : spacing / 2; outward <= widest; outward += spacing)
            {
                // Drawn before the hairline test, so a rejected root still uses up a draw. It can
                // carry a root a quarter of the spacing past either end of the range.
                float strayBack = back + Stray(spacing / 4);
                if (lines.Scalp(OverScalp(strayBack, outward, 0)) > 0) plant(strayBack, outward);
            }
        }
    }

    /// <summary>The sides of the skull carried straight up, and clipped level.</summary>
    private float FlatTop(Vector3 local)
    {
        float sides = 7 * (new Vector2(local.X / 7.3f, (local.Z + 0.9f) / 8.9f).Length() - 1);
        float block = Clay.Intersect(sides, local.Y - 12.8f - 0.05f * local.Z, 3);
        // The larger of the two terms is negative only where both are, which keeps the block
        // inside the hairline and above a height of 3.
        return Clay.Intersect(block, MathF.Max(-lines.Scalp(local), 3 - local.Y), 1.6f);
    }

    private void Crew() => EachRoot(34, 120, 38, 9, (back, outward) => locks.Cone(
        OverScalp(back, outward, -0.5f), 1,
        OverScalp(back + 11, outward, 0.9f + 1.1f * Scalars.Smooth(80, 30, back) - outward / 45 + Stray(0.15f)), 0.35f, 0.6f));

    private void Crop() => EachRoot(58, 140, 44, 13, (back, outward) => Lock(
        OverScalp(back, outward, 0.2f), OverScalp(back - 14, outward, 2.1f),
        OverScalp(back - 29, outward + Stray(6), 0.4f + back / 90 + Stray(0.5f)), 1.15f, 0.3f));

    private void Quiff() => EachRoot(35, 125, 40, 13, (back, outward) =>
    {
        float height = float.Lerp(4.2f, 1.4f, Scalars.Progress(35, 110, back)) * (1 - outward / 85);
        Lock(OverScalp(back, outward, -0.4f), OverScalp(back + 2, outward, 1.15f * height),
            OverScalp(back + 36, outward + Stray(4), 0.8f * height + Stray(0.4f)), 1.3f, 0.4f);
    });

    /// <summary>
    /// Tips lean toward 88 degrees back: a root at 36 aims about 7 degrees further back, one at 165
    /// aims 11 degrees forward, before the stray.
    /// </summary>
    private void Spikes() => EachRoot(36, 165, 54, 17, (back, outward) => locks.Cone(
        OverScalp(back, outward, 0.2f), 1.5f,
        OverScalp(back + (88 - back) / 7 + Stray(7), 0.9f * outward + Stray(5), 3.7f - outward / 36 + Stray(0.7f)), 0.25f, 0.3f));

    private void Curls() => EachRoot(32, 150, 47, 11.5f, (back, outward) =>
        locks.Ball(OverScalp(back, outward, 1.4f - outward / 36 + Stray(0.5f)), new(1.2f + Stray(0.2f)), 0.2f));

    private void Mohawk()
    {
        for (float back = 34; back < 215; back += 11)
        {
            // The crest is highest, about 5.6, within 10 degrees of 70 back, and sinks to 2.4 by
            // 200.
            float height = 2.4f + 3.2f * Scalars.Smooth(130, 10, MathF.Abs(back - 70)) + Stray(0.5f);
            Lock(OverScalp(back, 6, -0.3f), OverScalp(back, 4, 0.6f * height), OverScalp(back + 9, 1, height), 1.45f, 0.3f);
        }
    }

    private void Afro()
    {
        Vector3 centre = new(0, 7, -2.6f), radii = new(10.4f, 8.8f, 11);
        locks.Ball(centre, radii, 1);
        for (int i = 0; i < 90; i++)
        {
            // Each tuft lies a golden section of the half turn round from the last.
            float elevation = float.RadiansToDegrees(MathF.Asin(1 - i / 60f));
            Vector3 direction = Rotations.Euler(i * 111.25f % 180, -elevation).Turn(Vector3.UnitZ);
            // Each centre sits 1.15 inside the big ellipsoid's surface, so a tuft of radius 1.6
            // stands about 0.45 proud of it.
            locks.Ball(centre + direction * (radii - new Vector3(1.15f)), new(1.6f), 0.4f);
        }
    }

    private void Cornrows()
    {
        for (float outward = 7; outward < 60; outward += 14)
        {
            for (float back = 20; back < 235; back += 8 + outward / 12)
            {
                Vector3 knot = OverScalp(back, outward, -0.1f);
                if (lines.Scalp(knot) > 0.2f) locks.Cone(knot, 0.58f, OverScalp(back + 7, outward, 0), 0.8f, 0.1f);
            }
        }
    }

    private void Dreadlocks() => EachRoot(36, 170, 62, 19, (back, outward) =>
    {
        Vector3 fall = OverScalp(150 + back / 6, 12 + outward * 1.05f - back / 12, 2.6f - back / 110);
        // The tip's height is set from the head's centre, not from the root, so the locks end near
        // one level wherever they start.
        Vector3 tip = new(fall.X + Stray(1.2f), -8 + Stray(2.5f), fall.Z - 1 + Stray(0.8f));
        Lock(OverScalp(back, outward, 0.2f), OverScalp((back + 165) / 2, outward + 2, 6.5f - back / 36 - outward / 22), fall, 0.9f, 0.85f);
        Lock(fall, fall + new Vector3(0.7f, -3.5f, -2), tip, 0.85f, 0.65f);
    });

    private void TopKnot()
    {
        Vector3 tie = OverScalp(124, 0, 0.8f), knot = OverScalp(124, 0, 3.7f);
        for (float outward = 5; outward < 40; outward += 10)
        {
            Lock(OverScalp(40, outward, -0.2f), OverScalp(78, outward, 3.6f), tie, 0.9f, 0.8f);
        }
        locks.Cone(tie, 1.5f, knot, 1.3f, 0.3f);
        for (int coil = 0; coil < 3; coil++)
        {
            // An ellipsoid looks the same after half a turn, so three coils 60 degrees apart are
            // spread evenly.
            locks.Ball(knot, new(2.9f, 2.2f, 1.5f), 0.15f, Rotations.Euler(0, -34) * Rotations.Euler(15 + 60 * coil));
        }
    }

    private void Mane()
    {
        for (float outward = 5; outward < 66; outward += 10)
        {
            Vector3 crown = OverScalp(112 + outward / 3, outward, 1.2f), nape = OverScalp(188, 0.85f * outward, 1.1f);
            Lock(OverScalp(34, outward, -0.5f), OverScalp(66, outward, 5 - outward / 20), crown, 1.15f, 1.2f);
            Lock(crown, OverScalp(152, outward, 3.4f - outward / 40), nape, 1.2f, 1.3f);
            Lock(nape, nape + new Vector3(-0.3f, -5, 1.5f), nape + new Vector3(0.6f, -10 + Stray(1), -0.2f), 1.35f, 0.45f);
        }
    }
}
