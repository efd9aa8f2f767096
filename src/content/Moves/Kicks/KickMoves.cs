/*
 * Registers a fighter's kicks in his repertoire, tying each clip to its triggers, collider window,
 * flags, tags and messages. Wire is the way in, and IsPlayer decides at each stage which moves are
 * added. Strikes thrown standing go through Kick, which works out the closing event from the
 * opening one and adds the reaction roll; the small extension methods then chain flags and leg
 * alternation onto the result. The leg is mostly read from the clip's first blow, so window, flag
 * and transition names follow the clip. The up-kick is put together separately, because it starts
 * from the floor.
 */
using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Tasks;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>Which kick each trigger throws. The player has numbered variants of the everyday kicks, the opponent one of each.</summary>
internal static partial class KickMoves
{
    private const string Jumping = "jumping";

    /// <summary>
    /// The triggers that the up-kick answers. With two sides they come to 2 + 6 + 10 + 10 = 28
    /// names. A new numbered variant needs its count raised here, or a floored man gets nothing
    /// from that trigger.
    /// </summary>
    private static readonly string[] EverydayKicks =
        ["LowKick", "LowKickLeft", .. Variants("MiddleKick", 3), .. Variants("HighKick", 5), .. Variants("FrontKick", 5)];

    public static void Wire(Repertoire moves)
    {
        WireRoundhouses(moves);
        WireFrontKicks(moves);
        WireBackAndObliqueKicks(moves);
        WireShowKicks(moves);
        WireKnees(moves);
        if (moves.IsPlayer) WirePlayersSuperKicks(moves);
        else WireOpponentsSuperKicks(moves);
        WireStomps(moves);
        WireUpKick(moves);
    }

    private static void WireRoundhouses(Repertoire moves)
    {
        // Kept in a variable so that the player's copy can be given its messages after the
        // opponent has left the method.
        Move low =
            moves.Kick("LowKick", Roundhouses.RearLow, "FootRColliderAppear").Alternates("LowKicks", Right).Flags("StrikingRightLeg");
        // The number stays at the end when the closing name is made: FootLColliderAppear3 is shut
        // by FootLColliderDisAppear3.
        moves.Kick("LowKickLeft", Roundhouses.InsideLow, "FootLColliderAppear3").Alternates("LowKicks", Left).Flags("StrikingLeftLeg");
        Middle("MiddleKickRight", Roundhouses.RearMiddle);
        Middle("MiddleKickLeft", Roundhouses.SwitchMiddle);
        // The plain rear high kick is number 3, and both fighters have it. The unnumbered
        // HighKickRight further down is the stepping one, and is the player's alone.
        High("HighKickRight 3", Roundhouses.RearHigh);
        High("HighKickLeft", Roundhouses.SwitchHigh);
        if (!moves.IsPlayer) return;

        // The message makes the opponent jump away, and a man who has learnt to catch the kick stands his ground.
        low.SendsIf(() => !new AttemptToCatchRLegCheck().Holds, "StrikingRightLOWLegTrue").SendsOnExit("StrikingRightLOWLegFalse");
        Middle("MiddleKickRight 2", Roundhouses.SteppingMiddle);
        Middle("MiddleKickRight 3", Roundhouses.JumpingMiddle);
        Middle("MiddleKickLeft 2", Roundhouses.LeadMiddle);
        Middle("MiddleKickLeft 3", Roundhouses.WalkingMiddle);
        High("HighKickRight", Roundhouses.SteppingHigh);
        High("HighKickRight 2", Roundhouses.RearQuestionMark);
        High("HighKickRight 4", Roundhouses.RearCrescent);
        High("HighKickRight 5", Roundhouses.JumpingHigh).Tagged(Jumping);
        High("HighKickLeft 2", Roundhouses.LeadHigh);
        High("HighKickLeft 3", Roundhouses.WalkingHigh);
        High("HighKickLeft 4", Roundhouses.LeadQuestionMark);
        // Names its own window, since the default for a left high kick would be
        // FootLColliderAppear2.
        High("HighKickLeft 5", Roundhouses.JumpingSwitchHigh, "FootLColliderAppearSpinninKick").Tagged(Jumping);

        // Builds every name from the clip's side. A left clip opens FootLColliderAppearMiddleKick,
        // holds StrikingLeftLeg and sends TransitionLowKicksTrue, so a mirrored clip needs no
        // other change.
        void Middle(string name, Clip clip)
        {
            Side side = SideOf(clip);
            Move kick = moves.Kick(name, clip, $"Foot{Initial(side)}ColliderAppearMiddleKick").Alternates("LowKicks", side)
                .Flags($"Striking{side}Leg");
            // The catch message is timed to the moment the first blow closes, while the flags last
            // until the move ends.
            if (moves.IsPlayer) kick.Flags($"StrikingMiddleKick{side}Leg").Calls(clip.Blows[0].Closes, "IsStrikingLegsForCatchFalse");
        }

        // Low, middle and high kicks share the LowKicks transition, so a kick at one height also
        // decides which leg is next at the others.
        Move High(string name, Clip clip, string? window = null) =>
            moves.Kick(name, clip, window ?? $"Foot{Initial(SideOf(clip))}ColliderAppear2").Alternates("LowKicks", SideOf(clip))
                .LegHigh(clip);
    }

    private static void WireFrontKicks(Repertoire moves)
    {
        const string LeftToChest = "FootLColliderAppearFrontKickToChest";
        Front("FrontKickRight", Thrusts.RearTeep).Flags("FrontKickKb").Tagged("Front Kick");
        // Null lets the player fall back on the usual front-kick window, while the opponent opens
        // the super front kick's.
        Front("FrontKickRight 2", Thrusts.DashingTeep, moves.Pick(null, SuperFrontKick)).Flags("StraithKickKb")
            .Tagged("Front Kick Right Dash");
        Front("FrontKickLeft", Thrusts.LeadTeep);
        Front("FrontKickLeft 2", Thrusts.SideKick).Flags("SideKickL");
        if (!moves.IsPlayer)
        {
            // Shares the FrontKickLeft trigger with the lead teep above. The player has the same
            // clip and window as FrontKickLeft 4.
            Front("Push Kick Left", Thrusts.WalkingStamp, LeftToChest).On("FrontKickLeft").Tagged("Front Kick Left 5 1");
            return;
        }

        Front("FrontKickRight 3", Thrusts.RearSnap).Flags("FrontKickKb").Tagged("Front Kick");
        Front("FrontKickRight 4", Thrusts.RearStamp, "FootRColliderAppearFrontKickToChest").Flags("StraithKickKb").Tagged("Front Kick");
        Front("FrontKickRight 5", Thrusts.JumpingSnap).Tagged(Jumping);
        Front("FrontKickLeft 3", Thrusts.SwitchSnap);
        Front("FrontKickLeft 4", Thrusts.WalkingStamp, LeftToChest);
        Front("FrontKickLeft 5", Thrusts.JumpingTeep).Tagged("Front Kick Left 5");

        // Front kicks keep a leg alternation of their own, apart from the round kicks'. The stomps
        // use it too.
        Move Front(string name, Clip clip, string? window = null) =>
            moves.Kick(name, clip, window ?? FrontKickWindow(clip)).Alternates("FrontKicks", SideOf(clip));
    }

    private static void WireBackAndObliqueKicks(Repertoire moves)
    {
        // None of these four sends a transition, so they leave the next leg for round and front
        // kicks as it was.
        moves.Kick("Right Ushiro", Spins.BackKick, "FootRColliderAppearUshiroKick").Flags("BackKickR");
        Move switched = moves.Kick("BackKick", Spins.SwitchBackKick, "FootLColliderAppearUshiroKick").Flags("BackKickL");
        // The obliques open the same windows as the opponent's stomps, so anything tied to
        // StompRightAppear serves both.
        Move rear = moves.Kick("Oblique R", Thrusts.RearOblique, "StompRightAppear");
        Move lead = moves.Kick("Oblique L", Thrusts.KneeStamp, "StompLeftAppear");
        if (moves.IsPlayer) return;

        // The opponent has one command for both legs.
        switched.On("Right Ushiro");
        rear.On("Oblique Kick");
        lead.On("Oblique Kick");
    }

    /// <summary>The player's stomp colliders pass over a lying man, so he stomps with those of his front kicks.</summary>
    private static void WireStomps(Repertoire moves)
    {
        // LowKick also starts the low kick. The condition and the priority give the trigger to the
        // stomp while the rival is floored. For the middle kicks only the unnumbered triggers do
        // this, not variants 2 and 3.
        Stomp("Stomp R", FloorKicks.RearStomp, "StompRightAppear").On("LowKick", when: RivalLies, priority: 1);
        Stomp("Stomp L", FloorKicks.LeadStomp, "StompLeftAppear").On("LowKickLeft", when: RivalLies, priority: 1);
        Stomp("Flying Stomp R", FloorKicks.RearFlyingStomp, "StompRightAppear").On("MiddleKickRight", when: RivalLies, priority: 1);
        Stomp("Flying Stomp L", FloorKicks.LeadFlyingStomp, "StompLeftAppear").On("MiddleKickLeft", when: RivalLies, priority: 1);

        // Stomp R, for example, opens FootRColliderAppearFrontKick for the player and
        // StompRightAppear for the opponent.
        Move Stomp(string name, Clip clip, string opponentsWindow) =>
            moves.Kick(name, clip, moves.Pick(FrontKickWindow(clip), opponentsWindow)).Alternates("FrontKicks", SideOf(clip));

        // Passed as a condition, so the rival's tag is looked up when a trigger is tested and not
        // while wiring.
        bool RivalLies() => moves.Rival.HasTag(Tags.Floored);
    }

    /// <summary>On his back, whichever kick he asks for is the up-kick. The rules know it as a right front kick.</summary>
    private static void WireUpKick(Repertoire moves)
    {
        Clip clip = FloorKicks.UpKick;
        // Made with Add and not Kick, so the tags, window, stamina message and roll that a strike
        // needs are listed by hand. CloseWindows is sent on leaving, so a kick cut short does not
        // leave its collider open.
        Move upKick = moves.Add("Up Kick", clip).OnHisBack(moves).Tagged(Names.StrikeFromTheFloorTag, Names.AttackTag)
            .Window(FrontKickWindow(clip), Closing(FrontKickWindow(clip)))
            .Sends(Names.PayStamina, Names.ForgetPresses, Roll(moves)).SendsOnExit(Names.CloseWindows);
        // The same triggers start the standing kicks, so each is limited to the floored situation.
        // While his ragdoll is loose the up-kick is refused.
        foreach (string trigger in EverydayKicks) upKick.On(trigger, Situation.Floored, when: () => !moves.Fighter.ragdollRigAcces.IsLoose);
    }

    /// <summary>A strike with a leg, which rolls for the reaction as it starts. Its window is named by the opening event.</summary>
    private static Move Kick(this Repertoire moves, string name, Clip clip, string opens, Func<bool>? when = null) =>
        moves.Strike(name, clip, when).Window(opens, Closing(opens)).Sends(Roll(moves));

    private static string Roll(Repertoire moves) => moves.Pick("Jabs Variation throw dice", "Hook Variation throw dice");

    /// <summary>
    /// Replace is case-sensitive and changes every match, so KneeStrikeEventStartToBody becomes
    /// KneeStrikeEventEndToBody. A name with neither word comes back unchanged, and the window
    /// would then open and close on one event.
    /// </summary>
    private static string Closing(string opens) => opens.Replace("Appear", "DisAppear").Replace("Start", "End");

    /// <summary>Holds one of the controller's flags for as long as the move lasts.</summary>
    private static Move Flags(this Move move, string flag) => move.While($"{flag}True", $"{flag}False");

    /// <summary>A man with a leg this high can be swept off the other.</summary>
    private static Move LegHigh(this Move move, Clip clip) => move.Flags($"Striking{SideOf(clip)}HIGHLeg");

    /// <summary>Makes the other leg the next to kick.</summary>
    private static Move Alternates(this Move move, string kicks, Side side) =>
        move.Sends($"Transition{kicks}{(side == Left ? "True" : "False")}");

    private static string FrontKickWindow(Clip clip) => $"Foot{Initial(SideOf(clip))}ColliderAppearFrontKick";

    /// <summary>
    /// Number 1 has no suffix: a count of 3 gives MiddleKickRight, MiddleKickRight 2 and
    /// MiddleKickRight 3, and the same for the left. The spelling, space included, must match the
    /// triggers, and it takes the side from the enum member's name.
    /// </summary>
    private static IEnumerable<string> Variants(string kick, int count) =>
        from side in Enum.GetValues<Side>()
        from number in Enumerable.Range(1, count)
        select number == 1 ? $"{kick}{side}" : $"{kick}{side} {number}";

    /// <summary>
    /// Needs a clip with at least one blow; an empty list would throw here while wiring.
    /// </summary>
    private static Side SideOf(Clip clip) => clip.Blows[0].Side;

    private static char Initial(Side side) => side == Left ? 'L' : 'R';
}
