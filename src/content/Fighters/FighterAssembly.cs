/*
 * Assembles the player and the opponent from a look and a set of values, then ties them to each
 * other and to the screen. For each man a FighterBody is made first, because his controller takes
 * its animator, bruises and capsule from it; Seat then puts the controller on the body, and the
 * corner's own parts follow. Standing him on his mark comes last. Link is a separate step that
 * needs both men finished, since it reads the posers, powers and stats that the earlier steps put
 * there.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves;
using ThreeRounds.Content.Moves.Footwork;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Content.Screens.Fight;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Looks;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Fight.Stats;
using ThreeRounds.Game.Opponent.Enemy;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Content.Fighters;

/// <summary>Builds the two fighters as scene objects, on their marks and not yet in a scene.</summary>
public static class FighterAssembly
{
    /// <summary>No rule changes the block bar.</summary>
    private const float BlockBar = 10;

    /// <summary>The punches that the opponent must land before his first super attacks.</summary>
    private const float SuperAttackCountdown = 10;

    /// <param name="animate">Gives the root an animator in place of the game's own repertoire.</param>
    public static PlayerScript Player(Look look, FighterValues values, Func<SceneObject, Animator>? animate = null)
    {
        // The tags must be those of the controller's own type, because the body looks up each
        // field's tag by name in this table.
        var body = new FighterBody("Player", look, animate ?? RepertoireOf(Corner.Player), SceneLinks.TagsOf<PlayerScript>());
        var player = new PlayerScript
        {
            animatorPlayer = body.Animator, blendShapesPlayer = body.Bruises, playerCapsultColliderScale = body.Capsule,
            expirienct = body.Root.Add(new Experience()),
            igrok = new()
            {
                health = new(values.Health), stamina = new(values.Stamina), block = new(BlockBar),
                head = new(values.Head), body = new(values.Body), legs = new(values.Legs),
            },
        };
        // Puts the controller on the root. Until then it has no Owner, and Stand sets the position
        // through Owner.
        body.Seat(player, values);
        // The idle moves are added only to the game's own repertoire; a caller who passes an
        // animator of his own does without them.
        if (animate is null) IdleMoves.Enliven(body.Animator, new TestCharacter { igrok = player.igrok });
        PlayerParts.AddTo(body, player);
        Stand(player, EnemyScript.PlayerMark, facing: EnemyScript.OpponentMark);
        return player;
    }

    /// <inheritdoc cref="Player"/>
    public static EnemyScript Opponent(Look look, FighterValues values, OpponentTraits traits, Func<SceneObject, Animator>? animate = null)
    {
        // The same steps as for the player, with the opponent's repertoire and tags. The traits go
        // into the controller before it is seated.
        var body = new FighterBody("Opponent", look, animate ?? RepertoireOf(Corner.Opponent), SceneLinks.TagsOf<EnemyScript>());
        var opponent = new EnemyScript
        {
            animEnemy = body.Animator, blendShapesEnemy = body.Bruises, enemyCapsultColliderScale = body.Capsule,
            IsEnemyWRESTLER = traits.Wrestler, IsEnemyArmBarLover = traits.ArmBarLover,
            IsEnemyScrambleLover = traits.ScrambleLover, IsEnemyFushaSlam = traits.Slammer,
            OvercomeProbabilityNumberENEMY = traits.DodgeThreshold, blockTimeCountLimit = traits.BlockSeconds, SpeedTakeDownsInClinch = 1,
            igrok = new()
            {
                superAttack1 = new(SuperAttackCountdown), block = new(BlockBar), legs = new(values.Legs), body = new(values.Body),
                head = new(values.Head), stamina = new(values.Stamina), health = new(values.Health),
            },
        };
        body.Seat(opponent, values);
        if (animate is null) IdleMoves.Enliven(body.Animator, new TestCharacterEnemy { igrok = opponent.igrok });
        OpponentParts.AddTo(body, opponent);
        // The marks are swapped against the player's call, so the two men face each other.
        Stand(opponent, EnemyScript.OpponentMark, facing: EnemyScript.PlayerMark);
        return opponent;
    }

    /// <summary>Makes two fighters each other's rival, and links both to the display.</summary>
    public static void Link(PlayerScript player, EnemyScript opponent, FightDisplay display)
    {
        // A fighter built with another animator may have no Poser. Find allows for that, and
        // pairing is skipped unless both men have one.
        if (player.Owner.Find<Poser>() is { } one && opponent.Owner.Find<Poser>() is { } other) Poser.Pair(one, other);
        // The links run crosswise: each man's Powers receives his rival's igrok, having been given
        // his own stats in Seat.
        player.Owner.Get<Powers>().Threaten(opponent.igrok);
        opponent.Owner.Get<Powers>().Threaten(player.igrok);

        ShowOn(display.PlayerBars, player);
        ShowOn(display.OpponentBars, opponent);
        (player.HealthBarAnimatorPlayer, opponent.HealthBarAnimatorEnemy) = (display.PlayerBars.Animator, display.OpponentBars.Animator);
        (player.timerText, player.roundIsUp, player.pauseMenu) = (display.TimerText, display.RoundIsUp, display.PauseMenu);
        (player.looseFightBanner, opponent.winFightBanner) = (display.LoseBanner, display.WinBanner);
        // The display must supply at least three round texts, in round order, since the next line
        // reads indexes 0 to 2.
        IReadOnlyList<SceneObject> rounds = display.RoundTexts;
        (opponent.round1Text, opponent.round2Text, opponent.round3Text) = (rounds[0], rounds[1], rounds[2]);
    }

    /// <summary>
    /// Returns a function rather than an animator, because the root it equips does not exist until
    /// FighterBody creates it.
    /// </summary>
    private static Func<SceneObject, Animator> RepertoireOf(Corner corner) => root => Repertoires.Equip(root, corner).Animator;

    /// <summary>
    /// The direction is a difference of two points, so the marks must not coincide: from (0, 0, 1)
    /// to (0, 0, -1) it is (0, 0, -2).
    /// </summary>
    private static void Stand(FighterController fighter, Vector3 mark, Vector3 facing) =>
        fighter.Owner.Frame = new(mark, Rotations.Facing(facing - mark));

    private static void ShowOn(FighterBars bars, FighterController fighter)
    {
        // The six stats must already be set, because only their bars are filled in here. The
        // opponent's superAttack1 gets no bar.
        StatHolder stats = fighter.Stats;
        (stats.health.bar, stats.stamina.bar, stats.block.bar) = (bars.Health, bars.Stamina, bars.Block);
        (stats.head.bar, stats.body.bar, stats.legs.bar) = (bars.Head, bars.Body, bars.Legs);
        fighter.Canvas = bars.Canvas;
    }
}
