using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Figures.Meshing;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell.Roster;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>
/// The studio in which the menus show fighters, seen so that the height of a screen's page spans <paramref name="Metres"/> about a
/// point <paramref name="Middle"/> above the floor. The view widens with the canvas, so a fighter keeps his place on the page.
/// </summary>
public sealed record Showcase(float Middle, float Metres, float Distance = 3.6f)
{
    public static readonly Showcase ThighsUp = new(1.28f, 1.42f), KneesUp = new(1.14f, 1.9f);

    private const float FlagBehind = 0.9f;
    private const string Idle = "Idle", Calm = "Calm", Roar = "Roar";

    /// <summary>A cloth in folds that fades away toward its edges.</summary>
    private static readonly Mesh Cloth = new(mesh => mesh.Sheet(48, 16, (across, down) =>
    {
        float fold = 11 * across + 3.5f * down + MathF.Sin(5 * across), light = 0.72f + 0.28f * MathF.Cos(fold);
        float opacity = Scalars.Smooth(0.5f, 0.2f, MathF.Abs(across - 0.5f)) * Scalars.Smooth(0.5f, 0.2f, MathF.Abs(down - 0.5f));
        Vector3 point = new(1.8f * (across - 0.5f), 1.2f * (0.5f - down) + 0.025f * MathF.Sin(fold), 0);
        return new(point, -Vector3.UnitZ, new(across, down), new(light, light, light, opacity));
    }));

    /// <summary>Gives the camera's object.</summary>
    public SceneObject Build(SceneObject scene) => AddCamera(Studio.AddTo(scene));

    /// <summary>Looks along z at whoever stands at the origin of <paramref name="floor"/>.</summary>
    public SceneObject AddCamera(SceneObject floor)
    {
        SceneObject eye = floor.AddChild("Camera", Camera.MainTag);
        eye.LocalPosition = new(0, Middle, -Distance);
        Camera camera = eye.Add(new Camera { WaitsForAssets = false });
        return eye.With(new WhenChanged<Vector2>(() => World.Current.Ui.ScreenSize, size =>
        {
            float pages = size.Y / World.Current.Ui.Screen.Scale / Canvas.ReferenceSize.Y;
            camera.FieldOfView = 2 * MathF.Atan(pages * Metres / 2 / Distance) / Rotations.RadiansPerDegree;
        }));
    }

    /// <summary>
    /// A place on the floor, <paramref name="x"/> units right of the page's middle, turned to the screen's left from the camera.
    /// </summary>
    public SceneObject AddMark(SceneObject floor, float x, float turn)
    {
        SceneObject mark = floor.AddChild("Mark");
        mark.LocalFrame = new(new(x * Metres / Canvas.ReferenceSize.Y, 0, 0), Rotations.Euler(180 + turn));
        return mark;
    }

    /// <summary>The place for the flag of a fighter who stands on a mark.</summary>
    public SceneObject AddFlagMark(SceneObject scene, SceneObject mark)
    {
        SceneObject place = scene.AddChild("Flag mark");
        place.Position = new(mark.Position.X * (1 + FlagBehind / Distance), 1.42f, FlagBehind);
        return place;
    }

    public static SceneObject Flag(Texture design) => new SceneObject("Flag").With(new MeshRenderer(Cloth, new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        Texture = design,
        Colour = Colour.White.Faded(0.5f),
    }));

    /// <summary>A living fighter. One who stands on the right of a face-off is <paramref name="mirrored"/>.</summary>
    public static SceneObject Model(Contender contender, Clip idle, bool mirrored = false)
    {
        var root = new SceneObject(contender.Name);
        Skeleton.AddTo(root);
        Poser.AddTo(root, BodyStates(idle, mirrored), FaceLayer(root.Add(new Figure(contender.Look))));
        return root;
    }

    /// <summary>
    /// One model that is always the player's fighter of a given index. His neighbours are sculpted ahead, to be stepped through.
    /// </summary>
    public static SceneObject AddChangingPlayer(MenuScreen screen, SceneObject mark, Clip idle, Func<int> index)
    {
        MadeAhead ahead = screen.Page.Add(new MadeAhead());
        SceneObject model = mark.AddChild(Model(Profile.Chosen.Contender, idle));
        return model.With(new WhenChanged<int>(index, shown =>
        {
            model.Get<Figure>().Look = LookOf(shown);
            ahead.Assets = [FigureMeshes.Of(LookOf(shown + 1)), FigureMeshes.Of(LookOf(shown - 1))];
        }));

        static Look LookOf(int player) => Cast.Players[(player + Cast.Players.Count) % Cast.Players.Count].Look;
    }

    private static State[] BodyStates(Clip idle, bool mirrored) =>
    [
        new(Idle, idle) { IsMirrored = mirrored, Transitions = [new(PreviewMoves.Taunt) { Trigger = PreviewMoves.Taunt }] },
        new(PreviewMoves.Taunt, MenuMoves.Taunt)
        {
            LongestFadeIn = 0.25f,
            Behaviours = [new StateActions(enter: animator => animator.FadeTo(Roar, 0))],
            Transitions = [Transition.AtEnd(Idle, fade: 0.2f)],
        },
        new(PreviewMoves.TurnToFace, MenuMoves.FaceOff) { IsMirrored = mirrored, LongestFadeIn = 0.25f },
    ];

    private static Layer<Values> FaceLayer(Figure figure)
    {
        Values stern = Of(Expression.Calm), angry = Of(Expression.Angry), shout = Of(Expression.Shout);
        stern[(int)FaceShape.BrowsDown] = 0.35f;
        return new(
            new(Show),
            new State(Calm, new ValueClip([(0, stern)], loops: true)),
            new State(
                Roar, new ValueClip([(0, stern), (0.4f, angry), (0.8f, angry), (1.1f, shout), (1.9f, shout), (2.4f, stern)], eased: true))
            {
                Transitions = [Transition.AtEnd(Calm)],
            },
            new State(PreviewMoves.Glare, new ValueClip([(0, stern), (0.7f, angry)], eased: true)));

        void Show(Values weights)
        {
            for (int shape = 0; shape < Expression.ShapeCount; shape++) figure[(FaceShape)shape] = weights[shape];
        }

        static Values Of(Expression expression) => Values.Of([.. Enum.GetValues<FaceShape>().Select(shape => expression[shape])]);
    }
}
