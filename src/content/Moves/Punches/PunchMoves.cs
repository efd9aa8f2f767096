using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Content.Moves.Punches.PunchKind;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Which everyday punch each trigger throws.</summary>
internal static class PunchMoves
{
    public const string TiredTag = "Tired Punches Tag";

    private const string JabRoll = "Jabs Variation throw dice";
    private const float ShortestAdvance = 0.1f;

    public static void Wire(Repertoire moves)
    {
        WireStraights(moves);
        WireHooks(moves);
        WireUppercuts(moves);
        WireBodyPunches(moves);
        WireGroundPunches(moves);
        SuperPunchMoves.Wire(moves);
    }

    /// <summary>A punch with its windows, one for each blow, and its rolls. The opponent shows his before he throws it.</summary>
    public static Move Punch(this Repertoire moves, string name, Clip clip, Func<bool>? when, params PunchKind[] kinds)
    {
        if (!moves.IsPlayer) clip = clip.Announced();
        Move move = moves.Strike(name, clip, when).Sends(JabRoll).Sends(kinds[^1].PassesTurn);
        if (!moves.IsPlayer) move.Sends("Hook Variation throw dice");

        // With no room to step in, he would shove his target out of the way.
        float advance = clip.Keys[^1].Pose.Root.Z;
        if (kinds.Length == 1 && advance > ShortestAdvance) move.Or(() => moves.Distance < Ranges.Closest + advance, clip.OnTheSpot());
        return move.Windows(moves, kinds);
    }

    /// <summary>Each later blow has a roll of its own, or one bad roll would waste a whole combination.</summary>
    private static Move Windows(this Move move, Repertoire moves, params PunchKind[] kinds)
    {
        foreach ((int blow, PunchKind kind) in kinds.Index()) move.Window(kind.Opens, kind.Closes, blow);
        return move.Then(state => state.Events.AddRange(
            ((Clip)state.Motion).Blows.Skip(1).Select(blow => new ClipEvent(blow.Opens, JabRoll, () => moves.Fighter.OnMessage(JabRoll)))));
    }

    /// <summary>
    /// The opponent may slip it, if he is in his guard: the fade would drag him out of anything else, even off the floor.
    /// </summary>
    public static Move MayBeSlipped(this Move move, Repertoire moves, Side hand) => !moves.IsPlayer ? move : move.SendsIf(
        () => moves.Rival.HasTag(Tags.Idle), hand == Side.Left ? "PunchFromLeftOvercomeProbablity" : "PunchFromRightOvercomeProbablity");

    private static Move Punch(this Repertoire moves, string name, Clip clip, PunchKind kind) => moves.Punch(name, clip, null, kind);

    private static Move ToTheHead(this Repertoire moves, string name, Clip clip, PunchKind kind) =>
        moves.Punch(name, clip, kind).MayBeSlipped(moves, clip.Blows[0].Side);

    /// <summary>The opponent asks for both hands at once, and the one whose turn it is goes.</summary>
    private static Move InTurn(this Move move, Func<bool> hasTurn) => move.On(move.Name, when: hasTurn, priority: 1);

    private static void WireStraights(Repertoire moves)
    {
        moves.ToTheHead("Jab From Left", Straights.Jab, LeftStraight).InTurn(() => !moves.Fighter.TransitionJabs);
        moves.ToTheHead("Jab From Left 2", Straights.CirclingJab, LeftStraight);
        moves.ToTheHead("Jab From Left 3", Straights.SteppingJab, LeftStraight);
        moves.ToTheHead("Jab From Right", Straights.Cross, RightStraight).InTurn(() => moves.Fighter.TransitionJabs);
        moves.ToTheHead("Jab From Right 2", Straights.SteppingCross, RightStraight);
        moves.ToTheHead("Tired Jab L", Straights.Jab.Tired(3.4f, back: 1.7f), LeftStraight).Tagged(TiredTag)
            .InTurn(() => !moves.Fighter.TransitionJabs);
        moves.ToTheHead("Tired Jab R", Straights.Cross.Tired(1.55f), RightStraight).Tagged(TiredTag)
            .InTurn(() => moves.Fighter.TransitionJabs);
    }

    private static void WireHooks(Repertoire moves)
    {
        Lead("Hook from Left", Hooks.LeadHook).InTurn(() => moves.Fighter.TransitionHook);
        Lead("Hook from Left 2", Hooks.SteppingLeadHook);
        Lead("Tired Hook L", Hooks.LeadHook.Tired()).Tagged(TiredTag).InTurn(() => moves.Fighter.TransitionHook);
        Rear("Hook from Right", Hooks.RearHook).InTurn(() => !moves.Fighter.TransitionHook);
        Rear("Hook from Right 2", Hooks.SteppingRearHook);
        Rear("Tired Hook R", Hooks.RearHook.Tired()).Tagged(TiredTag).InTurn(() => !moves.Fighter.TransitionHook);

        Move Lead(string name, Clip clip) => Weavable(moves.ToTheHead(name, clip, LeftHook), "Left");

        Move Rear(string name, Clip clip) => Weavable(moves.ToTheHead(name, clip, RightHook), "Right");

        Move Weavable(Move hook, string side) => moves.IsPlayer
            ? hook
            : hook.Tagged($"{side} Hook True").While($"HookFrom{side}ForOverComeStart", $"HookFrom{side}ForOverComeFinish");
    }

    /// <summary>Keys, pads and the opponent know only the fourth left and the first right, so those are the plain ones.</summary>
    private static void WireUppercuts(Repertoire moves)
    {
        moves.ToTheHead("UpperCut Left 4", Uppercuts.Lead[0], LeftUppercut).InTurn(() => !moves.Fighter.TransitionUppercuts);
        moves.ToTheHead("UpperCut Right", Uppercuts.Rear[0], RightUppercut).InTurn(() => moves.Fighter.TransitionUppercuts);
        if (!moves.IsPlayer) return;

        moves.ToTheHead("UpperCut Left", Uppercuts.Lead[1], LeftUppercut);
        moves.ToTheHead("UpperCut Left 2", Uppercuts.Lead[2], LeftUppercut);
        moves.ToTheHead("UpperCut Left 3", Uppercuts.Lead[3], LeftUppercut);
        moves.ToTheHead("UpperCut Right 2", Uppercuts.Rear[1], RightUppercut);
        moves.ToTheHead("UpperCut Right 3", Uppercuts.Rear[2], RightUppercut);
        moves.ToTheHead("UpperCut Right 4", Uppercuts.Rear[3], RightUppercut);
    }

    private static void WireBodyPunches(Repertoire moves)
    {
        moves.Punch("Jab to Body Left", Straights.CirclingBodyJab, LeftBodyJab);
        moves.Punch("Jab to Body Left 3", Straights.BodyJab, LeftBodyJab);
        moves.Punch("Jab to Body Right", Straights.BodyCross, RightBodyJab);
        moves.Punch("Middle Hook Left", Hooks.LeadToBody, LeftBodyHook);
        moves.Punch("Middle Hook Right", Hooks.RearToBody, RightBodyHook);
        if (!moves.IsPlayer) return;

        moves.Punch("Jab to Body Left 2", Straights.SteppingBodyJab, LeftBodyJab);
        moves.Punch("Jab to Body Right 2", Straights.SteppingBodyCross, RightBodyJab);
        moves.Punch("Jab to Body Right 3", Straights.CirclingBodyCross, RightBodyJab);
        moves.Punch("Middle Hook Left 2", Hooks.LeadDig, LeftBodyHook);
        moves.Punch("Middle Hook Right 2", Hooks.RearDig, RightBodyHook);
    }

    /// <summary>The rules answer them as hooks. Jabs and body punches turn into them too, so they pass every one of those turns.</summary>
    private static void WireGroundPunches(Repertoire moves)
    {
        string[] afterLeft = [.. LeftHook.PassesTurn, .. LeftStraight.PassesTurn, .. LeftBodyHook.PassesTurn];
        string[] afterRight = [.. RightHook.PassesTurn, .. RightStraight.PassesTurn, .. RightBodyHook.PassesTurn];
        Pound(Triggers.GroundPunchLeft, GroundPunches.LeftOnLying, GroundPunches.LeftOnSitting, LeftHook, LeftSwing, afterLeft,
            "Ground n pound L");
        Pound(Triggers.GroundPunchRight, GroundPunches.RightOnLying, GroundPunches.RightOnSitting, RightHook, RightSwing, afterRight,
            "Ground n pound R");

        // Keys and pads, and the opponent at a sitting man, ask for a standing hook, which would pass over his head.
        moves[Triggers.GroundPunchLeft].On("Hook from Left", when: IsDown, priority: 2);
        moves[Triggers.GroundPunchRight].On("Hook from Right", when: IsDown, priority: 2);
        if (!moves.IsPlayer) return;

        // One trigger stands for either hand at a man who sits against the fence.
        moves[Triggers.GroundPunchLeft].On("Ground Punch", when: () => moves.Fighter.TransitionHook);
        moves[Triggers.GroundPunchRight].On("Ground Punch", when: () => !moves.Fighter.TransitionHook);

        bool IsDown() => moves.Fighter.Rival is { layingOnTheFloor: true } or { sittingOnTheFloorCloseToTheWall: true };

        void Pound(string name, Clip lying, Clip sitting, PunchKind hook, PunchKind oneSided, string[] turns, string tag)
        {
            Move pound = moves.Punch(name, lying, IsDown, moves.Pick(hook, oneSided) with { PassesTurn = turns })
                .Or(() => moves.Fighter.Rival.sittingOnTheFloorCloseToTheWall, sitting).Tagged(tag);
            if (!moves.IsPlayer) pound.Unmirrored().SendsOnExit("RejectionGroundPunch");
        }
    }
}
