using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Falls;

/// <summary>
/// Knows whether a fighter is down and for how long, and keeps his animator in step with a ragdoll that has taken him over.
/// </summary>
internal sealed class Downfall(Repertoire moves) : Component
{
    public const string Tumbling = "Stunned on the floor", Limp = "KO Limp", OffHisBelly = "Get Up From Belly";

    /// <summary>Metres. A pelvis below the first is on the canvas, and one below the second belongs to a kneeling man.</summary>
    private const float LyingHeight = 0.3f, KneelingHeight = 0.6f;

    /// <summary>
    /// Seconds for which the ragdoll has a conscious man: at least the first, and no more than the second if he keeps rolling.
    /// </summary>
    private const float ShortestTumble = 0.9f, LongestTumble = 1.6f;

    private float secondsLoose;
    private bool wasStanding;

    /// <summary>Since he went down, however often he has been hit there.</summary>
    public float SecondsDown { get; private set; }

    public bool IsSitting => moves.Fighter.sittingOnTheFloorCloseToTheWall && !Ragdoll.IsLoose;

    public bool IsDown => IsFloored || IsLow;

    /// <summary>Down already, and not just on his way there.</summary>
    public bool IsLow => Ragdoll.IsLoose || moves.Poser.Pose.Pelvis.Y < LyingHeight;

    public bool IsKneeling => moves.Poser.Pose.Pelvis.Y < KneelingHeight;

    private bool IsFloored => moves.Own.HasTag(Tags.Floored) || moves.Own.HasTag(Tags.Sitting);

    private Ragdoll Ragdoll => moves.Fighter.ragdollRigAcces;

    protected override void OnStart() => Ragdoll.Balance.GettingUp += lying =>
        moves.Own.FadeTo(lying == Engine.Physics.Lying.Prone ? OffHisBelly : moves.LyingState(), 0);

    protected override void OnTick()
    {
        SecondsDown = IsFloored ? SecondsDown + Clock.Delta : 0;
        secondsLoose = Ragdoll.IsLoose ? secondsLoose + Clock.Delta : 0;
        SoundTheLanding();
        if (!Ragdoll.IsLoose) return;

        if (moves.Fighter.HasLost || Ragdoll.IsKilled)
        {
            Ragdoll.Kill();
            if (!moves.Own.HasTag(Tags.KnockedOut) && moves.Own.Current().Motion is not PairPart) moves.Own.FadeTo(Limp, 0);
        }
        else if (!moves.Own.HasTag(Tags.Floored))
        {
            moves.Own.FadeTo(Tumbling, 0);
        }
        else if (secondsLoose > (Ragdoll.IsAtRest ? ShortestTumble : LongestTumble))
        {
            Ragdoll.Balance.GetUp();
        }
    }

    /// <summary>Keyed falls make their own sound.</summary>
    private void SoundTheLanding()
    {
        bool isStanding = moves.Poser.Skeleton[Bone.Pelvis].Position.Y > LyingHeight;
        if (wasStanding && !isStanding && secondsLoose is > 0 and < LongestTumble) moves.Fighter.FallAudio();
        wasStanding = isStanding;
    }
}
