/*
 * Pins the tables of rules by which each man answers a strike: the chain, given a blow, adds
 * reactions to a list in order. BlowOf builds the blow from a strike, a tag, circumstances, a bar
 * value and a roll; Answer runs the chain and joins the reactions into one string, which the rows
 * compare. Further tests cover blows without an answer, rules that add up, strikes without a rule,
 * allocation, and tags that belong to the other man's machine.
 */
using System.Reflection;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Hits;
using static ThreeRounds.Game.Hits.Circumstances;
using O = ThreeRounds.Game.Hits.OpponentStrike;
using P = ThreeRounds.Game.Hits.PlayerStrike;

namespace ThreeRounds.Tests.Game.Hits;

/// <summary>Each case is a strike, its victim, and all that is ordered, in order. One bar value and one roll stand for all.</summary>
public sealed class ChainTests
{
    private const string Standing = "Idle", Stunned = "Stunned", Floored = "Stunned on the floor", Mounting = "Full Mount Attacker WWF";
    /// <summary>
    /// The opponent's and the player's machines have separate tags for the same two guards, so a
    /// row must use the tag of the man who is struck.
    /// </summary>
    private const string OpponentHigh = "BlockingStateEnemyHigh", OpponentLow = "BlockingStateEnemyLow";
    private const string PlayerHigh = "BlockingStatePlayerHigh", PlayerLow = "BlockingStatePlayerLow";

    /// <summary>
    /// A high guard stops the right hook, but a low one lets it through. A raised right leg changes
    /// the answer to that hook, and to a fall when the wall is behind; a raised left leg changes
    /// nothing. Limits include their own value: the low kick is ordinary at 0.41 and close to a
    /// knockout at 0.4. For the high kick at a full bar, rolls 3, 4 and 9 give three different
    /// answers. A semicolon in the expected text separates several reactions, so their order counts
    /// too.
    /// </summary>
    [Theory]
    [InlineData(P.RightHook, Standing, None, 1, 6, "Recept punch from right")]
    [InlineData(P.RightHook, OpponentHigh, None, 1, 6, "Block Hit Hook from Right")]
    [InlineData(P.RightHook, OpponentLow, None, 1, 4, "Got Hook Right Left Ver 2")]
    [InlineData(P.RightHook, Stunned, None, 1, 6, "Recept punch from right; StunFall")]
    [InlineData(P.RightHook, Floored, Lying, 1, 6, "Trigger PunchedRight")]
    [InlineData(P.RightHook, Standing, None, 0.3f, 3, "Close to KO Right")]
    [InlineData(P.RightHook, Standing, RightLegHigh, 1, 6, "Got Hook R during High Kick")]
    [InlineData(P.RightHook, Standing, RightLegHigh | AtWall, 1, 6, "Fall Close To The Wall From Right")]
    [InlineData(P.RightHook, Standing, LeftLegHigh, 1, 6, "Recept punch from right")]
    [InlineData(P.LeftBackFist, OpponentHigh, None, 1, 6, "LogLine Back Fist Left; Punched Right Strong from High Kick Super Attack")]
    [InlineData(P.LeftBodyHook, OpponentHigh, None, 0.21f, 6, "Recept Hook to Body from Left")]
    [InlineData(P.LeftBodyHook, OpponentLow, None, 1, 6, "BlockingState Middle Kick from Left")]
    [InlineData(P.LeftBodyHook, Stunned, None, 1, 6, "Recept Hook to Body from Left stunned")]
    [InlineData(P.LeftBodyHook, Floored, Lying, 0.2f, 5, "Close to Ko Body Stagger; Recept Hook to Body from Left stunned")]
    [InlineData(P.LeftBodyHook, Standing, None, 0.2f, 6, "Close to Ko Body Left")]
    [InlineData(P.LeftHighKick, Standing, None, 1, 3, "Punched Left Strong from High Kick")]
    [InlineData(P.LeftHighKick, Standing, None, 1, 4, "Punched Left Strong from High Kick 2")]
    [InlineData(P.LeftHighKick, Standing, None, 1, 9, "Recept Mavasha from Left Stunned")]
    [InlineData(P.LeftHighKick, OpponentHigh, None, 1, 0, "Block Hit Mavasha from Left")]
    [InlineData(P.LeftHighKick, Stunned, None, 1, 0, "StunFall; Recept Mavasha from Left Stunned")]
    [InlineData(P.LeftHighKick, Floored, Lying, 0.1f, 0, "Recept Mavasha from Left Stunned")]
    [InlineData(P.LeftHighKick, Standing, None, 0.3f, 5, "Get Mavasha Close to KO 2 Left")]
    [InlineData(P.RightMiddleKick, Standing, None, 0.3f, 6, "Recept Middle Kick From Right 2")]
    [InlineData(P.LeftMiddleKick, Standing, None, 0.3f, 6, "Close to Ko Body Left")]
    [InlineData(P.RightLowKick, Standing, None, 0.41f, 6, "Got Low Kick From Right")]
    [InlineData(P.RightLowKick, Standing, None, 0.4f, 6, "Got Low Kick From Right Close to KO 2")]
    [InlineData(P.RightLowKick, "jumping", None, 1, 0, "KO Low Kick Right")]
    [InlineData(P.RightKnee, Standing, LegCaught, 1, 0, "Recept Fly Knee")]
    [InlineData(P.LeftKnee, OpponentHigh, None, 1, 0, "Recept Knee to Head; StunFall")]
    [InlineData(P.BodyKnee, "Clinch", HoldsClinch, 0.51f, 0, "Trigger Got Middle Kick From Right")]
    [InlineData(P.LeftSuperPunch, Standing, None, 1, 5, "Got Jab From Right Super Attack")]
    [InlineData(P.LeftSuperPunch, Standing, None, 1, 4, "Recept Knee to Head")]
    [InlineData(P.LegShot, OpponentLow, AtWall, 1, 0, "Shooting Legs Victim to the wall")]
    public void The_opponent_answers_by_the_ladder(string strike, string tag, Circumstances flags, float bar, int roll, string expected) =>
        Assert.Equal(expected, Answer(Chain.OnOpponent, strike, tag, flags, bar, roll));

    /// <summary>
    /// Here some limits exclude their own value: the body knee at 0.5 gives the standing answer and
    /// at 0.49 the one close to a knockout. The roll can decide between grades: the right low kick
    /// at 0.3 is hard on 6 and close to a knockout on 7. A state can override the bar, as when a
    /// mounting man takes the left high kick at 0.3 with the ordinary answer. Names must match to
    /// the letter, including the double space in the right jab's.
    /// </summary>
    [Theory]
    [InlineData(O.LeftHook, Standing, None, 1, 4, "Got Hook From Left Ver 2")]
    [InlineData(O.LeftHook, PlayerHigh, None, 1, 5, "Block Hit Hook from Left")]
    [InlineData(O.LeftHook, Stunned, None, 0.3f, 5, "Got Hook Close to KO Left; StunFall")]
    [InlineData(O.LeftHook, Floored, Lying, 1, 4, "Recept Punch from Left Stunned")]
    [InlineData(O.LeftHook, Standing, None, 0.3f, 4, "Close to KO Left")]
    [InlineData(O.LeftHook, Standing, HighKicking | AtWall, 1, 5, "Fall Close To The Wall From Left")]
    [InlineData(O.LeftHook, Standing, StrikerHoldsClinch, 1, 4, "Trigger PunchedLeft")]
    [InlineData(O.RightJab, Standing, None, 1, 0, "Recept  Jab from Right")]
    [InlineData(O.RightBodyJab, Standing, None, 1, 1, "Got Strath jab body")]
    [InlineData(O.RightBodyJab, PlayerLow, None, 1, 1, "Trigger Get Front Kick to Block")]
    [InlineData(O.RightBodyJab, Stunned, None, 1, 9, "Got Strath jab body")]
    [InlineData(O.RightBodyJab, Standing, None, 0.3f, 1, "Close to Ko Body Right")]
    [InlineData(O.RightLowKick, Standing, None, 0.3f, 6, "Got Low Kick From Right Hard")]
    [InlineData(O.RightLowKick, Standing, None, 0.3f, 7, "Got Low Kick From Right Close to KO 2")]
    [InlineData(O.RightLowKick, Floored, Lying, 1, 0, "Trigger PunchedRight")]
    [InlineData(O.LeftLowKick, Standing, None, 0.4f, 0, "Got Low Kick From Left Hard")]
    [InlineData(O.LeftLowKick, Standing, RightLegHigh, 1, 0, "Got Low Kick From Left During high kick R")]
    [InlineData(O.RightMiddleKick, Standing, None, 0.4f, 5, "Close to Ko Body Stagger")]
    [InlineData(O.LeftMiddleKick, Standing, None, 0.35f, 7, "Recept Middle Kick From Left 3")]
    [InlineData(O.LeftMiddleKick, PlayerLow, None, 1, 7, "BlockingState Middle Kick from Right")]
    [InlineData(O.LeftHighKick, Standing, None, 0.3f, 5, "Get Mavasha Close to KO from left")]
    [InlineData(O.LeftHighKick, Mounting, None, 0.3f, 5, "Recept Mavasha From Left")]
    [InlineData(O.DropKick, PlayerLow, None, 1, 0, "Recept Drop Kick; BodyDamage")]
    [InlineData(O.BodyKnee, Standing, None, 0.5f, 0, "Got Knee From Right (Stand)")]
    [InlineData(O.BodyKnee, Standing, None, 0.49f, 0, "Got Knee From Right close to KO")]
    [InlineData(O.LeftSuperHighKick, PlayerHigh, None, 1, 0, "Get High Front Kick")]
    [InlineData(O.RightSuperHighKick, PlayerHigh, None, 1, 0, "Block Hit Mavasha from Right")]
    public void The_player_answers_by_the_ladder(string strike, string tag, Circumstances flags, float bar, int roll, string expected) =>
        Assert.Equal(expected, Answer(Chain.OnPlayer, strike, tag, flags, bar, roll));

    /// <summary>
    /// An empty answer is a valid result. Often the roll decides: the opponent's right jab draws a
    /// reaction on a 0 but none on a 4, even with the bar at 0.2. A strike that no rule knows is
    /// passed over without an exception. Both chains are asked, so a row also shows that the other
    /// man's rules do not pick the blow up.
    /// </summary>
    [Theory]
    [InlineData(P.LeftJab, Standing, None, 1, 5)]
    [InlineData(P.LeftHook, Standing, None, 0.3f, 2)]
    [InlineData(P.LeftBodyJab, Standing, None, 1, 0)]
    [InlineData(P.RightBodyHook, "Clinch", None, 1, 6)]
    [InlineData(P.RightHighKick, Standing, None, 0.3f, 6)]
    [InlineData(P.BodyKnee, Standing, None, 0.5f, 6)]
    [InlineData(P.FlyingKnee, Standing, None, 0.3f, 6)]
    [InlineData(P.LeftStomp, Floored, Lying, 1, 6)]
    [InlineData(O.RightJab, Standing, None, 0.2f, 4)]
    [InlineData(O.LeftJab, Standing, None, 0.3f, 5)]
    [InlineData(O.LeftHook, "Clinch", HeldInClinch, 1, 4)]
    [InlineData(O.RightHighKick, Standing, None, 0.3f, 6)]
    [InlineData(O.KickCatch, Standing, HighKicking, 1, 6)]
    [InlineData("Referee's elbow", Stunned, None, 1, 6)]
    public void Some_blows_are_only_grazes(string strike, string tag, Circumstances flags, float bar, int roll) =>
        Assert.All([Chain.OnOpponent, Chain.OnPlayer], chain => Assert.Empty(Answer(chain, strike, tag, flags, bar, roll)));

    /// <summary>
    /// A chain runs to its end, and each rule that fits adds its reactions. A right jab on a
    /// stunned man fits twice and so orders the same pair twice; a caught kick with two
    /// circumstances set orders two falls. Making a rule stop the chain, or changing the order of
    /// rules, would alter these strings. The last two rows show that the opponent's chain also
    /// answers strikes from the opponent's own list.
    /// </summary>
    [Theory]
    [InlineData(P.RightJab, Stunned, None, "Recept Jab; StunFall; Recept Jab; StunFall")]
    [InlineData(P.RightLowKick, "BackFist R", None, "Got Low Kick From Right; Receve low kick R during  Back Fist R")]
    [InlineData(P.SuperBodyHook, Standing, None, "Get to Body Hook From SUPER ATTACK; Got HOOK Super Attack from Left")]
    [InlineData(P.RightOverhand, "jumping", None, "Unpin; Got OverHand From Right 2")]
    [InlineData(P.LeftFrontKick, Standing, LeftLegHigh, "Got Front Kick To Belly from Left; Recept Drop Kick")]
    [InlineData(P.LeftBackKick, OpponentLow, RightLegHigh, "Recept Drop Kick; BlockingState Front Kick")]
    [InlineData(P.KickCatch, Standing, SideKick | RightBackKick, "Fall During Back Kick R; Fall During Side Kick L")]
    [InlineData(P.LeftJab, Mounting, None, "Got Jab From Left; Recept Uppercut from right")]
    [InlineData(P.RightUppercut, Mounting, None, "Recept Uppercut from right; Get Apperkot")]
    [InlineData(O.LeftHook, Mounting, None, "Recept Uppercut from right")]
    [InlineData(O.LeftLowKick, "jumping", None, "KO Low Kick Left")]
    public void No_rule_stops_a_later_one(string strike, string tag, Circumstances flags, string expected) =>
        Assert.Equal(expected, Answer(Chain.OnOpponent, strike, tag, flags, bar: 1, roll: 6));

    [Fact]
    public void Every_strike_has_a_rule_and_answering_allocates_nothing()
    {
        // The capacity of 8 keeps the list from growing during an answer, which would count as an
        // allocation by the chain.
        var (dice, answers) = (new Dice(1), new List<Reaction>(capacity: 8));
        foreach ((Chain chain, Type names) in new[] { (Chain.OnOpponent, typeof(P)), (Chain.OnPlayer, typeof(O)) })
        {
            // The strikes are read from the constants by reflection, so a newly added one is
            // tested without a new row and fails here until a rule answers it.
            foreach (FieldInfo name in names.GetFields())
            {
                // A nearly empty bar, a side kick under way and a roll of 6 are chosen so that the
                // strikes draw some answer; many would be mere grazes at other values. The blow is
                // built before the measurement because its state and tag array are allocated.
                Blow blow = BlowOf((string)name.GetValue(null)!, Standing, SideKick, bar: 0.1f, roll: 6);
                answers.Clear();
                long before = GC.GetAllocatedBytesForCurrentThread();
                chain.Answer(blow, dice, answers);
                Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
                Assert.True(answers.Count > 0, $"Nothing answers {blow.Strike}.");
            }
        }
    }

    /// <summary>The two machines name a block and a front kick differently; a man is read only for the names of his own.</summary>
    [Theory]
    [InlineData(true, O.LeftHook, PlayerHigh, OpponentHigh)]
    [InlineData(true, O.LeftMiddleKick, PlayerLow, OpponentLow)]
    [InlineData(true, O.RightLowKick, "Front Kick Left 5", "Front Kick Left 5 1")]
    [InlineData(false, P.RightHook, OpponentHigh, PlayerHigh)]
    [InlineData(false, P.LeftBodyHook, OpponentLow, PlayerLow)]
    [InlineData(false, P.RightLowKick, "Front Kick Left 5 1", "Front Kick Left 5")]
    public void Each_man_is_read_for_his_own_tags_and_the_other_mans_mean_nothing(
        bool onPlayer, string strike, string own, string others)
    {
        Chain chain = onPlayer ? Chain.OnPlayer : Chain.OnOpponent;
        // The idle tag gives the answer that the other two are measured against.
        string untagged = Answer(chain, strike, Standing, None, 1, 5);

        // This check gives the next one its meaning: it proves that the strike depends on a tag at
        // all. A left hook on the player is blocked under his own high guard tag, while the
        // opponent's tag must give the same answer as idle.
        Assert.NotEqual(untagged, Answer(chain, strike, own, None, 1, 5));
        Assert.Equal(untagged, Answer(chain, strike, others, None, 1, 5));
    }

    /// <summary>
    /// The state is built for its tag, and its name is the same for every blow. The one bar value
    /// and the one roll fill their three places, so a row cannot tell which of the three a rule
    /// reads.
    /// </summary>
    private static Blow BlowOf(string strike, string tag, Circumstances flags, float bar, int roll) =>
        new(strike, new State("Any") { Tags = [tag] }, flags) { Bars = (bar, bar, bar), Rolls = (roll, roll, roll) };

    /// <summary>
    /// Gives an empty string when nothing answers, which is what the graze test relies on.
    /// </summary>
    private static string Answer(Chain chain, string strike, string tag, Circumstances flags, float bar, int roll)
    {
        // The chain takes dice besides the rolls in the blow, so both must agree. The search tries
        // seeds from 0 and stops at the first whose opening roll from 0 to 10 is the wanted one; a
        // new Dice with that seed then repeats it. This covers the first roll alone, and it needs
        // Dice to depend on nothing but its seed. A roll that cannot occur would keep the search
        // running through the seeds.
        int seed = Enumerable.Range(0, int.MaxValue).First(candidate => new Dice(candidate).Roll(0, 10) == roll);
        List<Reaction> answers = [];
        chain.Answer(BlowOf(strike, tag, flags, bar, roll), new Dice(seed), answers);
        // A fade is written as its bare name and other kinds with the kind in front, as in
        // "Trigger PunchedRight". Trim removes the space left when a reaction has no name, so a
        // stun fall reads "StunFall".
        return string.Join("; ", answers.Select(each => each.Kind == ReactionKind.Fade ? each.Name : $"{each.Kind} {each.Name}".Trim()));
    }
}
