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
    private const float FieldOfView = 22, Margin = 0.16f;

    private readonly Offscreen eye = new();
    private readonly World world;
    private readonly int frames, tileWidth, tileHeight;
    private readonly View[] views;
    private readonly Camera camera = new() { FieldOfView = FieldOfView };
    private readonly List<Skeleton> men = [];

    public Sheet(World world, int frames, View[] views)
    {
        (this.world, this.frames, this.views) = (world, frames, views);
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

    public int TakesPerPage => Math.Max(1, TallestPage / TakeHeight);

    private int TakeHeight => LabelHeight + views.Length * tileHeight;

    public Picture Draw(Take[] takes)
    {
        var page = new Picture(frames * tileWidth, takes.Length * TakeHeight);
        page.Fill(Colour.Black);
        foreach ((int row, Take take) in takes.Index())
        {
            string label = take.Subject.States.Count > 0 && take.Subject.Title is { } title ? $"{take.Subject.Label}   ({title})" : take.Subject.Label;
            page.Text(label, new(page.Width / 2, row * TakeHeight + LabelHeight / 2), new(16, Colour.White));
            men[1].Owner.Active = take.HasPartner;
            foreach ((int strip, View view) in views.Index()) DrawStrip(page, row * TakeHeight + LabelHeight + strip * tileHeight, take, view);
        }
        return page;
    }

    public void Dispose() => eye.Dispose();

    /// <summary>Times spread evenly over the motion; each key that matters most takes the place of the time nearest to it.</summary>
    private static float[] TimesOf(Take take, int count)
    {
        float length = take.Moments[^1].Seconds;
        float[] times = [.. Enumerable.Range(0, count).Select(i => count == 1 ? length / 2 : length * i / (count - 1))];
        IEnumerable<(float Seconds, Ease Ease)> keys = take.Subject.Motion switch
        {
            Clip clip => clip.Keys.Select(key => (key.Seconds, key.Ease)),
            PairPart part => part.Pair.Keys.Select(key => (key.Seconds, key.Ease)),
            _ => [],
        };
        foreach ((float seconds, _) in keys.OrderBy(key => key.Ease is Ease.Snap or Ease.Burst))
        {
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
        man.Write(body.Bones);
        (man.LeftHandOpening, man.RightHandOpening) = (body.Pose.LeftArm.Opening, body.Pose.RightArm.Opening);
    }

    private void DrawStrip(Picture page, int top, Take take, View view)
    {
        Moment[] shown = [.. TimesOf(take, frames).Select(take.At)];
        FrameAll(shown.SelectMany(moment => take.HasPartner ? moment.First.Bones.Concat(moment.Second.Bones) : moment.First.Bones), Looking(view));
        foreach ((int column, Moment moment) in shown.Index())
        {
            Show(men[0], moment.First);
            Show(men[1], moment.Second);
            world.Tick();
            page.Paste(eye.Draw(world, tileWidth - 1, tileHeight - 1, withInterface: false), column * tileWidth, top);
            page.Text($"{moment.Seconds:0.00}", new(column * tileWidth + 20, top + 10), new(12, Colour.White));
        }
    }

    /// <summary>One camera for a whole strip, so that travel shows.</summary>
    private void FrameAll(IEnumerable<Frame> bones, Quaternion looking)
    {
        Vector3[] seen = [.. bones.Select(bone => looking.Unturn(bone.Position))];
        Vector3 least = seen.Aggregate(Vector3.Min), most = seen.Aggregate(Vector3.Max), half = (most - least) / 2 + new Vector3(Margin);
        float distance = MathF.Max(half.Y, half.X * tileHeight / tileWidth) / MathF.Tan(FieldOfView / 2 * Rotations.RadiansPerDegree);
        camera.Owner.Frame = new(looking.Turn((least + most) / 2 + new Vector3(0, Margin / 3, -distance - half.Z / 2)), looking);
    }
}
