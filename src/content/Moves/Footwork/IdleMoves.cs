using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Looks;
using static ThreeRounds.Content.Moves.Language.Stances;

namespace ThreeRounds.Content.Moves.Footwork;

/// <summary>The guard and the walking, fresh and tired, in either stance.</summary>
internal static class IdleMoves
{
    private const float AdvanceSpeed = 1.45f, RetreatSpeed = 1.2f, CircleSpeed = 1.15f, SecondsOfOneIdle = 2.5f, StoopRate = 8;
    private const string Panting = "Panting";

    // The camera has the player on the left, so pushing the stick up, away from it, takes him to his own left.
    private static readonly Blend<Pose> Stepping = Blend<Pose>.Across(Names.Advance, Names.Circle,
        (0, 0, Blend<Pose>.Along("FWD2",
            (0, Blend<Pose>.ByShares(("I1", Guards.Bouncing), ("I2", Guards.Weaving), ("I3", Guards.Pawing))),
            (1, Guards.Sagging))),
        (1, 0, Walking("FWD", 0, AdvanceSpeed)),
        (-1, 0, Walking("BKW", 0, -RetreatSpeed)),
        (0, 1, Walking("FWD", -CircleSpeed, 0)),
        (0, -1, Walking("BKW", CircleSpeed, 0)));

    /// <summary>Degrees of stoop through one heavy breath.</summary>
    private static readonly ValueClip Breath = new([(0, 8f), (0.4f, 0f), (0.9f, 8f)], loops: true, eased: true);

    public static void Wire(Repertoire moves)
    {
        moves.Add(Names.Idle, Stepping).Tagged(Tags.Idle).AtSpeed("Speed").Is(Situation.Idle).Is(Situation.Ready).Is(Situation.Upright);
        moves.AddLayer(new Layer<Values>(new(Stoop), new State(Panting, Breath)) { Weight = 0 });

        SwitchStance("Switch Stance to Left Orientation", "SwitchStanceToLeftOrientation", fromLeftHanded: false);
        SwitchStance("Switch Stance to Right Orientation", "SwitchStanceToRightOrientation", fromLeftHanded: true);

        void Stoop(Values degrees) =>
            moves.Poser.Stoop = float.Lerp(moves.Poser.Stoop, degrees[0], Scalars.Closing(StoopRate, World.Current.Clock.Delta));

        // A key that is still down asks for the way back at once, so the press is forgotten at the end.
        void SwitchStance(string trigger, string message, bool fromLeftHanded) => moves.Add(trigger, Steps.SwitchStance)
            .On(trigger, when: () => moves.Own.Bool(Names.LeftStance) == fromLeftHanded)
            .Sends(message).SendsOnExit(Names.ForgetPresses).Is(Situation.Upright);
    }

    /// <summary>Sets a blender to drift between a fighter's idle variants, and to make him pant when he is tired.</summary>
    public static void Enliven<T>(Animator animator, IdleBlender<T> blender) where T : AnimInfoHolder, new()
    {
        foreach (T idle in blender.idles) idle.lenght = SecondsOfOneIdle;
        blender.Layer = animator.Layers.Index().First(layer => layer.Item.Current.Name == Panting).Index;
        animator.Owner.Add(blender);
    }

    private static Blend<Pose> Walking(string shares, float rightward, float forward) => Blend<Pose>.ByShares(
        ($"{shares}1", Guards.Walking(Guard, rightward, forward)),
        ($"{shares}2", Guards.Walking(Guards.Spent, rightward, forward)));
}
