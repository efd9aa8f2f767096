using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Ik;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Holds;

/// <summary>Undoes everything that a hold may have begun, at the one moment that every way out of one shares.</summary>
public static class Release
{
    private const string BackToTheMainCamera = "Turn Off Camera Top";

    private static readonly string[] Shared =
    [
        "IgnoreCollisionFALSE", "RotationNormalValue", "ColliderScaleNormal", "BlockInVictimMontFalse", "PuppetMusclesOnLegs100%",
    ];

    private static readonly string[] Players = ["2", "IsClinchVictimFalse", "TakeDownAttemptFalse", "RightKneeInClichFALSE"];

    private static readonly string[] Opponents =
    [
        "ClassicClinchEnd", "InClinchVictimFalse", "CatchedLegVictimFalse", "CatchedLeftLegVictimFalse", "IsCatchedLegsFalse",
        "LayingOnTheFloorInVictmStateOnSpineFalse",
    ];

    /// <summary>The messages that take away every button of a hold.</summary>
    internal static readonly string[] Buttons =
    [
        "SwitchOffButtons", "SuplexButtonSetFalse", "Turn Off TAP Upper Button",
        "Turn Off TAP Lower Button", "Switch Off Button Swipe Right",
        "Switch Off Button Swipe Get Up", "Get Up Victim Button DisApear", "Turn Off ArmBarScroll QTE",
    ];

    /// <summary>What a fighter is sent as he leaves a hold.</summary>
    public static string[] MessagesFor(Corner corner) =>
        corner == Corner.Player ? [.. Shared, .. Players, .. Buttons, BackToTheMainCamera] : [.. Shared, .. Opponents];

    internal static void Wire(Repertoire moves)
    {
        string[] messages = MessagesFor(moves.Pick(Corner.Player, Corner.Opponent));

        // A fallen ragdoll would hide the pair and keep the root.
        moves.EnteredHold += () => moves.Fighter.puppetP.Pin();
        moves.LeftHold += () =>
        {
            FighterController fighter = moves.Fighter;

            // After a knock-out the view belongs to the kill-cam.
            bool isOver = fighter.isKO || fighter.Rival.isKO;
            foreach (string message in messages)
            {
                if (message != BackToTheMainCamera || !isOver) fighter.OnMessage(message);
            }
            RestoreBody(fighter);
            if (moves.IsPlayer) Manager.Instance.SwipeLeftButtom.Active = false;
        };
    }

    private static void RestoreBody(FighterController fighter)
    {
        fighter.ColliderGravitySwitchON();
        if (!fighter.isKO) fighter.OnMessage("HeadOn");
        fighter.ragdollRigAcces.Mode = RagdollMode.Active;
        for (int i = 0; i < fighter.ragdollRigAcces.Muscles.Count; i++)
        {
            Muscle muscle = fighter.ragdollRigAcces.Muscles[i];
            muscle.MappingWeight = muscle.PinWeight = muscle.MuscleWeight = muscle.MuscleDamper = 1;
        }

        // The rules' own clearing steps each leave a foot or a shoulder placed.
        BodyIk ik = fighter.IKAcess;
        ReadOnlySpan<Effector> all = [ik.Body, ik.LeftShoulder, ik.RightShoulder, ik.LeftHand, ik.RightHand, ik.LeftFoot, ik.RightFoot];
        foreach (Effector effector in all)
        {
            (effector.Target, effector.PositionWeight, effector.RotationWeight) = (null, 0, 0);
        }
        ik.LeftArmBend.Weight = ik.RightArmBend.Weight = 0;
    }
}
