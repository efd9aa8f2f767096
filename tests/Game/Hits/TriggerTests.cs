/*
 * Lands strikes in a two-fighter bout and checks the state that the struck fighter ends in. Each
 * test calls Land, which opens a strike object of the rival inside a zone of the victim, runs the
 * bout and reads the victim's animator. Within a test the bout is shared, so bars, flags and
 * states set for one strike still count for the next and the order of steps matters.
 */
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Hits;
using static ThreeRounds.Game.Hits.ReactionStates;

namespace ThreeRounds.Tests.Game.Hits;

public sealed class TriggerTests : IDisposable
{
    private readonly Bout bout = new(animate: Bout.Blank(
    [
        Tags.Stunned, Tags.Floored, Tags.MountTop,
        .. Chain.OnPlayer.Reactions.Union(Chain.OnOpponent.Reactions)
            .Where(each => each.Kind == ReactionKind.Fade).Select(each => each.Name),
    ]));

    public void Dispose() => bout.Dispose();

    [Fact]
    public void The_victim_reacts_by_his_own_bars_and_flags_and_by_the_strikers_rolls()
    {
        (bout.Player.hitEnemyVariationChanceByJab, bout.Opponent.hitEnemyVariationChanceByJab) = (9, 0);
        (bout.Opponent.hitEnemyVariationChanceByHook, bout.Opponent.hookVariation) = (9, 5);
        // The player's jab chance is 9 and the opponent's is 0. The plain reaction here and the
        // second variant for the opponent's jab show that the striker's field is read; reading the
        // victim's would swap the two.
        Assert.Equal(JabFromLeft, Land(PlayerStrike.LeftJab, bout.Opponent));
        Assert.True(bout.Player.Animator.IsIn("idle"));
        Assert.Equal(JabFromLeft2, Land(OpponentStrike.LeftJab, bout.Player));
        Assert.Equal(HookFromRight, Land(OpponentStrike.RightHook, bout.Player));
        Assert.Equal(OverhandFromLeft2, Land(OpponentStrike.LeftOverhand, bout.Player));

        // At a tenth of the head bar, the jab that gave the plain reaction before gives the hurt
        // one.
        bout.Opponent.igrok.head.CurrentVal *= 0.1f;
        Assert.Equal(JabFromLeftHurt, Land(PlayerStrike.LeftJab, bout.Opponent));
        bout.Opponent.isCatchLegVictim = true;
        Assert.Equal(HeldKnee, Land(PlayerStrike.RightKnee, bout.Opponent));
        bout.Player.IsStrikingHighKick = true;
        Assert.Equal(HookFromRightMidKick, Land(OpponentStrike.RightHook, bout.Player));
    }

    [Fact]
    public void Triggers_stay_set_the_last_fade_plays_and_only_the_drop_kick_does_damage()
    {
        Land(PlayerStrike.RightClinchHook, bout.Opponent);
        Assert.True(bout.Opponent.Animator.IsTriggered("Get Hook In Clinch Right"));
        Assert.Equal(SuperHookFromLeft, Land(PlayerStrike.SuperBodyHook, bout.Opponent));

        bout.Put(bout.Opponent, Tags.MountTop);
        Assert.Equal(DropKickFall, Land(OpponentStrike.DropKick, bout.Player));
        Assert.True(bout.Opponent.Animator.IsIn(OnTopUppercutFromRight));
        // The damage is what is missing from a full bar, 8 points. The opponent's bar is still
        // full after the clinch hook and the super hook he took above.
        Assert.Equal(8, bout.Player.igrok.health.MaxVal - bout.Player.igrok.health.CurrentVal, tolerance: 0.1f);
        Assert.Equal(1, bout.Opponent.igrok.health.Fill);
    }

    [Fact]
    public void A_stunned_man_drops_about_one_time_in_five()
    {
        int falls = 0;
        for (int i = 0; i < 200; i++)
        {
            // A fall leaves him floored, so he is stunned afresh before each strike.
            bout.Put(bout.Player, Tags.Stunned);
            if (Land(OpponentStrike.RightUppercut, bout.Player) == Tags.Floored) falls++;
        }
        // At one in five, 200 strikes give 40 falls with a standard deviation of about 5.7, so the
        // range allows some 2.6 deviations either way.
        Assert.InRange(falls, 25, 55);
    }

    /// <summary>Opens a strike of the other fighter inside one of the victim's zones, and gives the state that he ends in.</summary>
    private string Land(string strike, FighterController victim)
    {
        SceneObject fist = victim.Rival.Owner.AddChild(strike);
        fist.Position = victim.Owner.AllBelow<Trigger>().First().Owner.Position;
        fist.Add(new SphereCollider(ColliderRole.Strike, 0.05f));
        bout.Tick(2);
        // Without this the old strike would still lie in the zone when the next one opens.
        fist.Destroy();
        return victim.Animator.Current().Name;
    }
}
