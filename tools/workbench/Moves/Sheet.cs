/*
 * Draws recorded takes as pages, with a label for each take and below it one strip of tiles for
 * each view. The constructor opens a studio with one camera and two skeletons in the caller's
 * world. Drawing a page then picks the moments to show, frames them for the view, writes the
 * recorded bones onto the skeletons, ticks the world and pastes the rendered tile. The skeletons
 * and the camera are reused for each tile, so tiles must be drawn one after another. The world
 * stays the caller's to dispose of.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Desktop.Rendering;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Workbench.Moves;

/// <summary>From where a strip is seen. The side is the fight camera's, with the first man on the left.</summary>
public enum View { Side, ThreeQuarters, OtherSide, Front, Above }

/// <summary>Lays takes out on pages, with two fighters in a studio going through the recorded poses.</summary>
internal sealed class Sheet : IDisposable
{
    private const int PageWidth = 1560, TallestPage = 860, LabelHeight = 24;
    private const float FieldOfView = 22, Margin = 0.2f;

    private readonly Offscreen eye = new();
    private readonly World world;
    private readonly int frames, tileWidth, tileHeight;
    private readonly View[] views;
    private readonly Camera camera = new() { FieldOfView = FieldOfView };
    private readonly List<Skeleton> men = [];

    /// <summary>
    /// There must be at least one frame, since the page width is divided by the count.
    /// </summary>
    public Sheet(World world, int frames, View[] views)
    {
        (this.world, this.frames, this.views) = (world, frames, views);
        // Eight frames give tiles of 1560 / 8 = 195 by 186 pixels. The cap of 420 takes effect at
        // three frames or fewer.
        tileWidth = Math.Min(PageWidth / frames, 420);
        tileHeight = tileWidth * 23 / 24;
        world.Scenes.Open(new SceneDefinition("Sheet", scene =>
        {
            Studio.AddTo(scene);
            scene.AddChild("Camera").Add(camera);
            foreach (Look look in new[] { Cast.Players[0].Look, Cast.Opponents[1].Look })
            {
                SceneObject root = scene.AddChild("Fighter");
                men.Add(Skeleton.AddTo(root));
                root.Add(new Figure(look));
            }
        }));
    }

    /// <summary>
    /// With tiles 186 high and two views a take needs 24 + 2 * 186 = 396 pixels, so 860 holds two.
    /// A take taller than the page still gets a page to itself.
    /// </summary>
    public int TakesPerPage => Math.Max(1, TallestPage / TakeHeight);

    private int TakeHeight => LabelHeight + views.Length * tileHeight;

    public Picture Draw(Take[] takes)
    {
        var page = new Picture(frames * tileWidth, takes.Length * TakeHeight);
        page.Fill(Colour.Black);
        foreach ((int row, Take take) in takes.Index())
        {
            // Without states the label is already the title, so the title is added only beside
            // state names.
            string label = take.Subject.States.Count > 0 && take.Subject.Title is { } title
                ? $"{take.Subject.Label}   ({title})"
                : take.Subject.Label;
            page.Text(label, new(page.Width / 2, row * TakeHeight + LabelHeight / 2), new(16, Colour.White));
            // The second man is switched off for a move without a partner, though his pose is
            // still written.
            men[1].Owner.Active = take.HasPartner;
            foreach ((int strip, View view) in views.Index())
            {
                DrawStrip(page, row * TakeHeight + LabelHeight + strip * tileHeight, take, view);
            }
        }
        return page;
    }

    public void Dispose() => eye.Dispose();

    /// <summary>Times spread evenly over the motion; each key that matters most takes the place of the time nearest to it.</summary>
    private static float[] TimesOf(Take take, int count)
    {
        float length = take.Moments[^1].Seconds;
        // A single frame shows the middle of the motion, which also avoids dividing by zero.
        float[] times = [.. Enumerable.Range(0, count).Select(i => count == 1 ? length / 2 : length * i / (count - 1))];
        IEnumerable<(float Seconds, Ease Ease)> keys = take.Subject.Motion switch
        {
            Clip clip => clip.Keys.Select(key => (key.Seconds, key.Ease)),
            PairPart part => part.Pair.Keys.Select(key => (key.Seconds, key.Ease)),
            _ => [],
        };
        // False sorts before true, so snaps and bursts are written last and win a place that
        // another key also falls on.
        foreach ((float seconds, _) in keys.OrderBy(key => key.Ease is Ease.Snap or Ease.Burst))
        {
            // With eight frames over 0.7 seconds, a key at 0.33 lands on 0.33 / 0.7 * 7 = 3.3, so
            // it replaces the fourth time, 0.3. A key past the end takes the last place.
            times[count == 1 ? 0 : (int)MathF.Round(MathF.Min(1, seconds / length) * (count - 1))] = seconds;
        }
        return times;
    }

    private static Quaternion Looking(View view) => view switch
    {
        View.Side => Rotations.Euler(-90, 8),
        View.ThreeQuarters => Rotations.Euler(120, 20),
        View.OtherSide => Rotations.Euler(90, 8),
        View.Front => Rotations.Euler(172, 10),
        _ => Rotations.Euler(-90, 80),
    };

    private static void Show(Skeleton man, Body body)
    {
        // The opening of the hands is not held in the bones, so it is copied from the pose.
        man.Write(body.Bones);
        (man.LeftHandOpening, man.RightHandOpening) = (body.Pose.LeftArm.Opening, body.Pose.RightArm.Opening);
    }

    private void DrawStrip(Picture page, int top, Take take, View view)
    {
        Moment[] shown = [.. TimesOf(take, frames).Select(take.At)];
        // A partner without a part is left out of the framing, as he stands metres away and would
        // shrink the move.
        Frame[] shots = Shots(
            [.. shown.Select(moment => take.HasPartner ? moment.First.Bones.Concat(moment.Second.Bones) : moment.First.Bones)],
            Looking(view));
        foreach ((int column, Moment moment) in shown.Index())
        {
            camera.Owner.Frame = shots[column];
            Show(men[0], moment.First);
            Show(men[1], moment.Second);
            // The tick comes after the camera and both men are set, and before the tile is drawn
            // from the world.
            world.Tick();
            // Each tile is a pixel smaller than its cell, so the black page shows through as a
            // line between tiles.
            page.Paste(eye.Draw(world, tileWidth - 1, tileHeight - 1, withInterface: false), column * tileWidth, top);
            page.Text($"{moment.Seconds:0.00}", new(column * tileWidth + 20, top + 10), new(12, Colour.White));
        }
    }

    /// <summary>
    /// One distance and height for a whole strip. The camera moves sideways only as far as it must to keep the bodies in view.
    /// </summary>
    private Frame[] Shots(IEnumerable<Frame>[] bodies, Quaternion looking)
    {
        // In the camera's own axes X runs across the picture, Y up it and Z into it, so plain
        // minima and maxima measure what the view shows.
        Vector3[][] seen = [.. bodies.Select(bones => bones.Select(bone => looking.Unturn(bone.Position)).ToArray())];
        Vector3 least = seen.SelectMany(points => points).Aggregate(Vector3.Min);
        Vector3 most = seen.SelectMany(points => points).Aggregate(Vector3.Max);
        Vector3 middle = (least + most) / 2;
        float widest = seen.Max(points => points.Max(point => point.X) - points.Min(point => point.X));
        // The height is taken over the whole strip but the width from its widest single moment,
        // because the camera may follow sideways and not up or down.
        float half = MathF.Max(most.Y - least.Y, widest) / 2 + Margin;
        float distance = half / MathF.Tan(FieldOfView / 2 * Rotations.RadiansPerDegree);
        return [.. seen.Select(points =>
        {
            // The strip's middle is kept unless a body would leave the picture. With a half width
            // of 1.2 and the middle at 0, bodies from 1.0 to 2.0 allow a camera between 1.0 and
            // 2.0, so it moves to 1.0. The two limits cannot cross, since the half width covers
            // the widest moment and its margins.
            float x =
                MathF.Min(MathF.Max(middle.X, points.Max(point => point.X) + Margin - half), points.Min(point => point.X) - Margin + half);
            // Stepping back from the average depth of each moment keeps the bodies at about the
            // same size along the strip.
            return new Frame(looking.Turn(new(x, middle.Y + Margin / 3, points.Average(point => point.Z) - distance)), looking);
        })];
    }
}
