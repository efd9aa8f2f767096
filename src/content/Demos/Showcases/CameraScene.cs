/*
 * Shows three turntable models and a circling lantern, with one camera for each subject. AddModel
 * makes a hidden, dressed figure and a bare model that a Reskiner dresses from it; the last model
 * also serves as the winner. Heights are taken from Floor, which is derived from the winner's
 * mark, so plinths, steps, lantern and cameras move together if the mark does. The legend's
 * buttons and keys switch between the cameras by their index in the array.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Demos.Showcases;
using ThreeRounds.Game.Fight.Dressing;
using ThreeRounds.Game.Fight.Looks;

namespace ThreeRounds.Content.Demos.Showcases;

/// <summary>One man in three haircuts, on turntables, and a lantern that circles them over steps, each with its camera.</summary>
internal static class CameraScene
{
    private const float PlinthHeight = 0.2f, Spacing = 1.19f, OrbitRadius = 3.1f, LanternRadius = 0.22f;

    /// <summary>The floor lies so that the winner's mark is on top of the last plinth.</summary>
    private static readonly Vector3 Floor = Vector3.UnitY * (TransformOfWinner.Mark.Y - PlinthHeight);

    /// <summary>
    /// The plinth reaches down from its origin, so a model and its plinth can share one origin at
    /// the model's feet.
    /// </summary>
    private static readonly Mesh Plinth = new(shape => shape.Cylinder(-Vector3.UnitY * PlinthHeight, default, 0.48f, sides: 32));
    /// <summary>
    /// The centre is raised by the radius, so the lantern's origin is its lowest point. The flame
    /// has the same centre and half the radius, which keeps it inside the glass.
    /// </summary>
    private static readonly Mesh Glass = new(shape => shape.Sphere(Vector3.UnitY * LanternRadius, LanternRadius));
    private static readonly Mesh Flame = new(shape => shape.In(Palette.Gold).Sphere(Vector3.UnitY * LanternRadius, LanternRadius / 2));

    /// <summary>
    /// The cast numbers the stripes and the remainder alternates them: X = 0.1 gives 1.2, stripe 1,
    /// which is white.
    /// </summary>
    private static readonly Texture Stripes =
        new(256, 4, picture => picture.Fill(place => (int)(place.X * 12) % 2 == 0 ? Palette.Red : Palette.White));

    public static void Build(SceneObject scene)
    {
        Studio.AddTo(scene, Floor).WithGround(2 * OrbitRadius);
        SceneObject[] models = [.. new[] { Haircut.Mohawk, Haircut.Afro, Haircut.Dreadlocks }.Select((cut, i) => AddModel(scene, cut, i))];
        SceneObject winner = models[^1];
        winner.Add(new TransformOfWinner { KetraTransform = winner });
        // Child 0 is the plinth, because AddModel adds that mesh before the skeleton. Changing the
        // order there would put the stripes on something else.
        winner.Children[0].Add(new ChangeOnBloodTexture { m_MainTexture = Stripes });
        AddSteps(scene);

        // The targets are children of the models, on the axis they turn about, so they keep their
        // place while the models rotate.
        SceneObject[] heads = [.. models.Select(model => model.AddAt("Look target", new(0, 1.5f, 0)))];
        SceneObject[] cameras =
        [
            scene.AddCamera(Floor + new Vector3(0, 1.8f, -1.1f), heads[0].Position, fieldOfView: 26)
                .With(new SwapCamE { LookObjects = heads, x = 3, b = 3 }),
            scene.AddCamera(Floor + new Vector3(0, 3, -7), default).With(new CameraLookAt { target = AddLantern(scene) }),
        ];
        // CutTo returns an action. The second pair of brackets runs it at once, while the legend
        // below keeps the actions for later.
        cameras.CutTo(0)();
        new Legend(scene, "Cameras").Explain("Click", "The button at the top")
            .Offer(Key.Digit1, "Look at the haircuts", cameras.CutTo(0)).Offer(Key.Digit2, "Follow the lantern", cameras.CutTo(1));
    }

    /// <summary>A bare skeleton, which is dressed from a hidden figure when the scene starts.</summary>
    private static SceneObject AddModel(SceneObject scene, Haircut cut, int place)
    {
        Look look = Cast.Players[0].Look;
        SceneObject wardrobe = scene.AddChild(new SceneObject($"{cut} body") { Active = false });
        Skeleton.AddTo(wardrobe);
        // The with expressions make a changed copy, so the look in the shared cast keeps its own
        // haircut.
        wardrobe.Add(new Figure(look with { Hair = look.Hair with { Cut = cut } }));

        // Places 0, 1 and 2 become -1.19, 0 and 1.19, which puts the middle model at X = 0.
        SceneObject model = scene.AddAt($"{cut} model", TransformOfWinner.Mark with { X = (place - 1) * Spacing }, yaw: 150);
        model.AddMesh("Plinth", Plinth, new() { Gloss = 0.6f });
        Skeleton.AddTo(model);
        Poser.AddTo(model, [new State("Stand", MenuMoves.Stand)]);
        return model.With(new Reskiner { source = wardrobe, destinationRoot = model }, new RotateObject());
    }

    private static void AddSteps(SceneObject scene)
    {
        float[] heights = [0.15f, 0.3f, 0.45f, 0.6f, 0.45f, 0.3f, 0.15f];
        foreach ((int i, float height) in heights.Index())
        {
            // Seven steps, 15 degrees apart, span 135 to 225, with the tallest at 180. Each block
            // is centred at half its height so that it stands on the floor. They lie on the
            // lantern's own orbit radius, so it meets them on its way round.
            float heading = 135 + 15 * i;
            scene.AddAt("Step", Floor + Scenery.At(heading, OrbitRadius, height / 2), heading)
                .AsBlock(new(0.9f, height, 0.7f), Palette.Muted);
        }
    }

    private static SceneObject AddLantern(SceneObject scene)
    {
        SceneObject lantern = scene.AddAt("Lantern", Floor + Scenery.At(90, OrbitRadius)).With(new SimpleMove { AngularSpeed = 24 });
        lantern.AddMesh("Flame", Flame, new() { Shading = Shading.Unlit });

        // The glass goes over everything else that is transparent.
        lantern.AddMesh("Glass", Glass, new() { Blending = Blending.Transparent, Colour = Palette.Gold.Faded(0.3f), Gloss = 1 })
            .Add(new SetRenderQueue { queue = Material.TransparentQueue + 1, queues = [] });
        return lantern;
    }
}
