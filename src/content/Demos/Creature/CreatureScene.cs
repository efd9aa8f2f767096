/*
 * Puts together the werewolf demo: the yard, the creature with its state machine and extra parts,
 * a camera that follows it, and a legend. The order matters, since Embody makes the skeleton and
 * figure that the later steps use.
 */
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Game.Demos.Showcases;
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Dressing;

namespace ThreeRounds.Content.Demos.Creature;

/// <summary>A werewolf loose in the yard, with a camera that goes along with him.</summary>
internal static class CreatureScene
{
    /// <summary>The tag that a <see cref="CameraControl"/> follows.</summary>
    private const string Followed = "Player2";

    public static void Build(SceneObject scene)
    {
        Yard.AddTo(scene);
        // Kept in a variable because it serves twice: as a component that turns him, and as the
        // source of the states for Embody, which must run before the machine's first tick looks
        // for an Animator.
        var machine = new CreatureMachine();
        SceneObject creature = scene.AddAt("Werewolf", default, yaw: 125).With(new Werewolf(), machine, new ClamPosition());
        creature.Tag = Followed;
        Poser poser = creature.Embody(CreatureLook.Body, machine.States);
        CreatureLook.Dress(poser.Skeleton);
        creature.Add(new WhenChanged<bool>(
            () => poser.Animator.IsIn(CreatureMachine.Die),
            dead => creature.Get<Figure>().Show(dead ? Expression.KnockedOut : Expression.Angry)));
        scene.AddChild("Camera mount").With(new CameraControl()).AddCamera(new(-0.4f, 1.5f, -4.2f), new(-0.4f, 1, 0));

        // Explain only shows text, so changing a key here rebinds nothing. The panel grows with
        // each row: 11 of them make it 58 + 11 * 30 + 16 - 4 = 400 high.
        new Legend(scene, "Werewolf")
            .Explain("1  S", "Stand").Explain("2  Space", "Howl").Explain("3", "Sniff about")
            .Explain("A  W  D", "Walk left, on, right").Explain("←  ↑  →", "Run").Explain("Num 4  8  6", "Gallop")
            .Explain("F", "Swipe").Explain("R", "Pounce")
            .Explain("Left click", "Hit his belly").Explain("Right click", "Hit his muzzle").Explain("Mouse back", "Kill him");
    }
}
