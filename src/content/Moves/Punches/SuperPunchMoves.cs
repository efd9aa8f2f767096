using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Content.Screens;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using static ThreeRounds.Content.Moves.Punches.PunchKind;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>The punches that the player must buy, and those that the opponent earns by landing others.</summary>
internal static class SuperPunchMoves
{
    private const string CountUse = "DecriseCountingToBlockSuperAttackOnLegsButton";

    public static void Wire(Repertoire moves)
    {
        Func<bool> overhand = moves.Bought(ButtonsEnum.OverHandRandom), superman = moves.Bought(ButtonsEnum.SuperManPunchRandom);
        Func<bool> backFist = moves.Bought(ButtonsEnum.BackFist);

        moves.Sold("OverHand L", Haymakers.LeadOverhand, overhand, LeftOverhand).MayBeSlipped(moves, Side.Left);
        moves.Sold("OverHand R", Haymakers.RearOverhand, overhand, RightOverhand).MayBeSlipped(moves, Side.Right);
        moves.Sold("Tired Over Hand L", Haymakers.LeadOverhand.Tired(1.3f), overhand, LeftOverhand).Tagged(PunchMoves.TiredTag);
        moves.Sold("Tired Over Hand R", Haymakers.RearOverhand.Tired(1.3f), overhand, RightOverhand).Tagged(PunchMoves.TiredTag);
        moves.Sold("Super Man Punch Left", Haymakers.LeadSuperman, superman, moves.Pick(LeftSuperPunch, LeftOverhand)).InTheAir(moves);
        moves.Sold("Super Man Punch Right", Haymakers.RearSuperman, superman, RightSuperPunch).InTheAir(moves);
        moves.Sold("Left Back Fist", BackFists.LeadSpinning, backFist, LeftBackFist);
        moves.Sold("Right Back Fist", BackFists.RearSpinning, backFist, RightBackFist).Tagged("BackFist R");

        if (moves.IsPlayer) WirePlayer(moves, backFist);
        else WireOpponent(moves);
    }

    private static void WirePlayer(Repertoire moves, Func<bool> backFist)
    {
        moves.Sold("Snapping back fist", BackFists.LeadSnapping, backFist, LeftSwing).On("Left Back Fist", when: backFist);
        moves.Sold("Leaping back fist", BackFists.RearLeaping, backFist, RightSwing).On("Right Back Fist", when: backFist)
            .Tagged("BackFist R");
        moves.Sold("Boxing Combo", Haymakers.BoxingCombination, moves.Bought(ButtonsEnum.BoxingCombo),
            LeftStraight, RightStraight, LeftHook, RightUppercut, LeftOverhand);

        // Two buttons set the liver hooks' triggers; the fighter whose attack is the rib breaker throws that instead.
        Func<bool> liverHook = moves.Bought(ButtonsEnum.SuperHookToBody), ribBreaker = moves.Bought(ButtonsEnum.SuperAttackOnHands);
        Func<bool> heavier = () =>
            SuperAttack.All[SaveManager.Instance.state.activeColor].Kind == ButtonsEnum.SuperAttackOnHands && ribBreaker();
        moves.Sold("Liver Hook Left", Hooks.LeadLiverHook, liverHook, SuperBodyHook);
        moves.Sold("Rib breaker, left", Hooks.LeadRibBreaker, heavier, RightBodyHook, SuperBodyHook)
            .On("Liver Hook Left", when: heavier, priority: 1);

        // The one collider is on the left fist and changes hands in a mirrored state, so the right hook is the mirror of its mirror.
        moves.Sold("Liver Hook Right", Hooks.RearLiverHook.Mirrored, liverHook, SuperBodyHook).Then(state => state.IsMirrored = true);
        moves.Sold("Rib breaker, right", Hooks.RearRibBreaker.Mirrored, heavier, LeftBodyHook, SuperBodyHook)
            .Then(state => state.IsMirrored = true)
            .On("Liver Hook Right", when: heavier, priority: 1);
    }

    /// <summary>His burst goes to the head and the body by turns, with two moves for each.</summary>
    private static void WireOpponent(Repertoire moves)
    {
        const string High = "SuperAttackonHands1", Low = "SuperAttackonHands2";
        const string AfterHigh = "TransitionSuperAttackHands1True", AfterLow = "TransitionSuperAttackHands1False";

        moves.Punch(High, Haymakers.Sledge, null, RightSuperPunch).Sends(CountUse, AfterHigh);
        moves.Punch("Scorpion punch", Haymakers.Scorpion, null, ScorpionPunch).On(High).Sends(CountUse, AfterHigh);
        moves.Punch(Low, Haymakers.Spear, null, SuperBodyJab).Sends(CountUse, AfterLow);

        // The dig has no collider in the left-handed stance.
        moves.Punch("Dig and uppercut", Haymakers.DigAndUppercut, null, LeftDig, RightUppercut)
            .On(Low, when: () => !moves.Own.Bool(Names.LeftStance)).Sends(CountUse, AfterLow);
    }

    /// <summary>
    /// For the player it uses up his button, and the count toward the next begins afresh. To the opponent it is a punch like any other.
    /// </summary>
    private static Move Sold(this Repertoire moves, string name, Clip clip, Func<bool> isOwned, params PunchKind[] kinds)
    {
        Move move = moves.Punch(name, clip, isOwned, kinds);
        return moves.IsPlayer ? move.Sends(CountUse, "superAttackCounterToButtonsAppers ZERO") : move;
    }

    /// <summary>A man who has leapt cannot turn after his target.</summary>
    private static Move InTheAir(this Move move, Repertoire moves) =>
        move.Tagged("Super Man Punch").While(moves.Pick("O Rotation When i strike", "RotationNormalO"), "RotationNormalValue");
}
