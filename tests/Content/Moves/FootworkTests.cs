/*
 * Checks the fighters' defence and movement: blocks, dodges, slips, circling off the fence and
 * walking by the camera's view. The tests set triggers, force states or push keys, play the bout
 * for a while, and then read state names, tags or positions. Where a punch has to miss, the list
 * returned by Listen must still be empty after the punch has played out.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Tests.Content.Moves.PunchTests;

namespace ThreeRounds.Tests.Content.Moves;

public sealed class FootworkTests
{
    [Theory]
    [InlineData("Block", "BlockReset", Names.HighBlock)]
    [InlineData("Upper Block", "Upper Block End", Names.HighBlock)]
    [InlineData("New Trigger 10", "New Trigger 11", Names.HighBlock)]
    [InlineData("Block Middle", "BlockReset Middle", Names.LowBlock)]
    [InlineData("Block Low", "Block Low End", Names.LowBlock)]
    public void ABlockLastsAsLongAsItsButtonIsHeldWhateverComesBetween(string press, string release, string block)
    {
        using var bout = new Bout(distance: 2);
        Animator player = bout.Player.Animator;
        // A release with no block held must leave him idle, and must not linger to cancel the
        // press that comes right after it.
        After(release, 0.5f, Names.Idle);
        After(press, Clock.TickSeconds, block);
        After("Hook from Left", 0.1f, "Hook from Left");
        // The press is not repeated here: once the hook is over, the block has to come back by
        // itself.
        bout.Play(2);
        Assert.Equal(block, player.Current().Name);

        // This time the release comes 0.05 s into the hook, so he must end in idle instead of
        // returning to the block.
        After("Hook from Left", 0.05f, "Hook from Left");
        After(release, 1, Names.Idle);

        void After(string trigger, float seconds, string state)
        {
            player.Trigger(trigger);
            bout.Play(seconds);
            Assert.Equal(state, player.Current().Name);
        }
    }

    [Theory]
    [InlineData(false, Names.HighBlock)]
    [InlineData(true, Names.Idle)]
    public void ABlockOutlastsABlockedPunchUnlessItIsReleasedMeanwhile(bool released, string afterwards)
    {
        using var bout = new Bout();
        Animator player = bout.Player.Animator;
        player.Trigger("Block");
        bout.Put(bout.Opponent, "Hook from Left");
        // Waits for the reaction to the blocked hook, so that the release falls in the middle of
        // it. In both cases health must stay full.
        bout.PlayUntil(() => player.IsIn("Block Hit Hook from Left"), 1);
        if (released) player.Trigger("BlockReset");
        bout.Play(1);
        Assert.Equal((afterwards, 1), (player.Current().Name, bout.Player.Stats.health.Fill));
    }

    [Fact]
    public void AnOpponentWhoHasLearntToBlockCoversUpAndOpensUpInLongTurns()
    {
        using var bout = new Bout();
        List<float> turns = [];
        for (int turn = 0; turn < 5; turn++)
        {
            bool blocked = bout.Opponent.Animator.HasTag(Tags.OpponentBlocksHigh);
            turns.Add(bout.PlayUntil(() =>
            {
                // He is asked again at each check, which gives him every chance to change early. A
                // long turn therefore cannot come from his being asked too seldom.
                bout.Opponent.BlockMethodNow();
                return bout.Opponent.Animator.HasTag(Tags.OpponentBlocksHigh) != blocked;
            }, 2));
        }
        // The first turn is left out because it runs from the start of the bout and not from one
        // change to the next.
        Assert.All(turns.Skip(1), seconds => Assert.True(seconds > 1));
    }

    [Theory]
    [InlineData(Triggers.SlipLeft, "Jab From Left", "Jab From Right", "UpperCut Right", "Hook from Left", "Hook from Right")]
    [InlineData(Triggers.SlipRight, "Jab From Left", "Jab From Right", "UpperCut Right", "Hook from Left", "Hook from Right")]
    [InlineData(Triggers.SlipDown, "Jab From Left", "Jab From Right", "Hook from Left", "Hook from Right")]
    [InlineData(Triggers.SlipBack, "Jab From Left", "Jab From Right", "UpperCut Right", "Hook from Left", "Hook from Right")]
    [InlineData(Triggers.LungeBack, "Jab From Right", "OverHand R", "Middle Hook Left")]
    [InlineData(Triggers.LungeLeft, "Jab From Right", "Jab to Body Right")]
    [InlineData(Triggers.LungeRight, "Jab From Right", "Jab to Body Right")]
    public void ADodgeAtTheSightOfAPunchMakesItMiss(string dodge, params string[] punches)
    {
        using var bout = new Bout();
        List<string> zones = Listen(bout);
        foreach (string punch in punches)
        {
            Restart(bout, 0.88f);
            bout.Put(bout.Opponent, punch);
            // The punch gets a head start of 0.12 s, so the dodge is an answer to it. The 2.1 s
            // afterwards let the punch play out before the next restart.
            bout.Play(0.12f);
            bout.Player.Animator.Trigger(dodge);
            bout.Play(2.1f);
            Assert.True(zones.Count == 0, $"{punch} found the {zones.FirstOrDefault()}.");
        }
    }

    [Fact]
    public void TheOpponentsOwnSlipsMakePunchesMissButNeverEndAStun()
    {
        using var bout = new Bout();
        List<string> zones = Listen(bout);
        bout.Opponent.OvercomeProbabilityNumberENEMY = -1;
        string[] punches = ["Jab From Left", "Jab From Right", "Hook from Left", "Hook from Right", "UpperCut Left 4", "UpperCut Right"];
        foreach (string punch in punches.Append("OverHand R"))
        {
            Restart(bout, 0.88f);
            Finish(bout, bout.Player, punch);
            Assert.True(zones.Count == 0, $"{punch} found the {zones.FirstOrDefault()}.");
        }

        bout.Put(bout.Opponent, "Stunned Blend Tree");
        bout.Put(bout.Player, "Hook from Left");
        // Read straight after the hook is thrown, when a slip set off by the punch would already
        // have replaced the stun.
        Assert.True(bout.Opponent.Animator.HasTag(Tags.Stunned));
    }

    [Theory]
    [InlineData("Hook from Left")]
    [InlineData("Hook from Right")]
    public void WithTheSkillThePlayerWeavesUnderAHookByHimself(string hook)
    {
        using var bout = new Bout();
        List<string> zones = Listen(bout);
        // Skills are kept as bits, one for each Skill value, so a skill numbered 3 would be stored
        // as 8. This assignment leaves him SlipHook alone.
        SaveManager.Instance.state.trailOwned = 1 << (int)Skill.SlipHook;
        Finish(bout, bout.Opponent, hook);
        Assert.Empty(zones);
    }

    [Fact]
    public void TheOpponentCirclesAwayFromAFenceAtHisSide()
    {
        using var bout = new Bout(distance: 1.5f);
        Vector3 toFence = Vector3.UnitZ * (Cage.ToFence - 0.6f);
        bout.Player.Owner.Position += toFence;
        // Both men are shifted by the same offset, which keeps their distance. The start is taken
        // after the shift, so only his own steps count, and they must lead back from the fence
        // towards lower Z.
        Vector3 start = bout.Opponent.Owner.Position += toFence;
        bout.Play(1.5f);
        Assert.True(bout.Opponent.Owner.Position.Z < start.Z - 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStickPushedUpWalksAwayFromTheCameraInEitherStance(bool switched)
    {
        using var bout = new Bout(distance: 2);
        if (switched) bout.World.Input.Tap(Key.LeftAlt);
        bout.Play(2);
        // The stance is confirmed before the walk, or a tap that changed nothing would pass as the
        // switched case.
        Assert.Equal(switched, bout.Player.Animator.Bool(Names.LeftStance));

        (Vector3 start, Vector3 away) = (bout.Player.Owner.Position, bout.Sparring.Camera.Owner.Forward);
        bout.World.Input.Push(InputEvent.KeyDown(Key.W));
        bout.Play(0.6f);
        // The dot product counts only the way made along the camera's forward direction, so
        // sideways drift does not help. No key-up is pushed, so W stays down for the whole 0.6 s.
        Assert.True(Vector3.Dot(bout.Player.Owner.Position - start, away) > 0.3f);
    }
}
