using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>What a person can tell from one look at the screen.</summary>
internal readonly record struct Glimpse(
    float Distance, float Breath, bool IsHeld, bool IsDown, bool RivalAttacks, bool RivalAimsLow, bool RivalCoversHead, bool RivalReels, bool RivalIsDown)
{
    public static Glimpse Take()
    {
        PlayerScript player = PlayerScript.Instance;
        FighterController rival = player.Rival;
        return new(
            player.distance,
            player.igrok.stamina.Fill,
            IsHeld: player.Animator.Current().Motion is PairPart,
            IsDown: player.layingOnTheFloor,
            RivalAttacks: rival.Animator.HasTag(Names.AttackTag),
            RivalAimsLow: rival.Animator.Current().Motion is Clip { Blows: [var blow, ..] } && blow.Target.Bone != Spot.Head.Bone,
            RivalCoversHead: rival.Animator.HasTag(Tags.OpponentBlocksHigh),
            RivalReels: rival.Animator.HasTag(Tags.Stunned),
            RivalIsDown: rival.layingOnTheFloor);
    }
}
