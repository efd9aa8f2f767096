using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Levels.Cameras;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Cutscenes;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Levels.Staging;

/// <summary>What cut scenes are made of: sets that are switched on and off whole, with stand-ins, a camera move and a caption.</summary>
internal static class Stagecraft
{
    public const int CaptionOrder = 15;

    private const float Lens = 38;

    /// <summary>An object that stays off until the scene wants it.</summary>
    public static SceneObject AddSet(this SceneObject parent, string name) => parent.AddChild(new SceneObject(name) { Active = false });

    /// <summary>Runs the steps at their seconds from when the set is switched on.</summary>
    public static void AddScript(this SceneObject set, params (float Seconds, Action Step)[] steps) => set.Add(new CutsceneController
    {
        action = [.. steps.Select(step => new TimedAction { startTime = step.Seconds, endTime = step.Seconds, startAction = step.Step })],
    });

    /// <summary>A figure that plays one clip.</summary>
    public static Figure AddActor(this SceneObject set, Look look, Frame place, Clip clip)
    {
        SceneObject root = set.AddChild(new SceneObject(clip.Name) { LocalFrame = place });
        Skeleton.AddTo(root);
        Poser.AddTo(root, [new State(clip.Name, clip)]);
        return root.Add(new Figure(look));
    }

    /// <summary>Makes an actor wear a fighter's bruises.</summary>
    public static Figure StandingInFor(this Figure actor, Func<FighterController> fighter)
    {
        actor.Owner.Add(new AtStart(() => actor.SharedMaterials = fighter().Owner.AllBelow<Figure>().First().SharedMaterials));
        return actor;
    }

    /// <summary>A camera that moves between two orbits, given in a subject's space: at yaw 0 it looks him in the face.</summary>
    public static SceneObject AddShot(this SceneObject set, Frame subject, Orbit from, Orbit to, float seconds)
    {
        return set.AddChild("Camera").With(new Camera { FieldOfView = Lens }, new Dolly(InWorld(from), InWorld(to), seconds));

        Orbit InWorld(Orbit orbit) => orbit with { Focus = subject.ToOuter(orbit.Focus), Yaw = subject.Rotation.Yaw() + 180 + orbit.Yaw };
    }

    /// <summary>A headline and a line below it, which slide in at the bottom left.</summary>
    public static SceneObject AddCaption(this SceneObject set, string headline, string note, Shape plate)
    {
        SceneObject card = set.AddCanvas("Caption", CaptionOrder).AddArea("Card", Place.BottomLeft(64, 64, 440, 104));
        card.AddImage("Plate", Place.TopBand(0, 68), plate with { Shadow = Plates.Lift });
        card.AddText(headline, Place.TopBand(0, 68, margin: 28), Lettering.Title with { Size = 36 });
        card.AddTag(note, Place.BottomLeft(-8, 0, 420, 30), Plates.Dark);
        return card.SlidingIn();
    }

    /// <summary>Makes an area come in from the left when it is first shown.</summary>
    public static SceneObject SlidingIn(this SceneObject area)
    {
        const float Distance = 120;
        var arrival = new State("Arrive", new ValueClip([(0, 0f), (0.15f, 0f), (0.45f, 1f)], eased: true));
        return area.With(Animator.OfValue(Show, arrival));

        void Show(float shown) => (area.Get<Area>().Opacity, area.LocalPosition) = (shown, Vector3.UnitX * Distance * (shown - 1));
    }
}
