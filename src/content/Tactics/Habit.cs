using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Tactics;

/// <summary>
/// Counts how often in a row the player has gone for the same target with the same kind of limb. As a task it only watches, and fails.
/// </summary>
internal sealed class Habit : TreeTask
{
    private int entry;
    private bool isPunch;
    private double struckAt;

    public int Streak { get; private set; }

    public Bone Target { get; private set; }

    /// <summary>Since the player's last strike began.</summary>
    public float SecondsSince => (float)(Clock.Now - struckAt);

    protected override TaskStatus OnUpdate()
    {
        Layer body = PlayerScript.Instance.animatorPlayer.Layers[0];

        // A man on his back has no choice of blows, so what he does there tells nothing.
        bool isChosen = !PlayerScript.Instance.animatorPlayer.HasTag(Names.StrikeFromTheFloorTag);
        if (isChosen && body.Entries != entry && body.Current.Motion is Clip { Blows: [var blow, ..] })
        {
            bool punches = blow.Limb is Limb.LeftHand or Limb.RightHand;
            Bone target =
                blow.Target.Bone switch { Bone.Head => Bone.Head, Bone.LeftThigh or Bone.RightThigh => Bone.LeftThigh, _ => Bone.Spine };
            (Streak, Target, isPunch) = (target == Target && punches == isPunch ? Streak + 1 : 1, target, punches);
            struckAt = Clock.Now;
        }
        entry = body.Entries;
        return TaskStatus.Failure;
    }
}
