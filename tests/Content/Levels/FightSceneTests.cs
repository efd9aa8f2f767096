/*
 * Runs the level scenes from the walk-in to the return to the map, with all scenes of the build at
 * hand. Most tests begin with StartFight, then set health or the round's clock directly and wait
 * for what follows. ShotsUntil notes which cameras draw on the way, and AssertPaid reads the coins
 * and the finished mark at the end. Player and Opponent are looked up at each use, because a newly
 * opened scene brings new ones.
 */
using ThreeRounds.Content;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Levels;
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Tests.Content.Levels;

public sealed class FightSceneTests() : TestWorld(new() { Scenes = Build.Scenes })
{
    private static readonly Level First = Level.All[0];

    private static PlayerScript Player => PlayerScript.Instance;

    private static EnemyScript Opponent => EnemyScript.Instance;

    private bool IsOnTheMap => World.Scenes.Current.Name == SceneNames.Map;

    [Fact]
    public void EveryLevelWalksInAndOpensItsFirstRound()
    {
        Build.Open(World);
        foreach (Level level in Level.All)
        {
            World.Scenes.Open(level.SceneName);
            // The intro has four shots, and the canvas appears when it is over. The tenth of a
            // second is slack.
            Assert.Equal(4, ShotsUntil(() => Manager.Instance.canvas.Active, PlayerScript.IntroSeconds + 0.1f).Count);
            Assert.True(Player.AbleToInput);
            Assert.Equal(2, World.Stage.Renderers.OfType<Figure>().Count());
        }
        // All levels have been opened in turn by now, so a manager that outlived its scene would
        // be counted here.
        Assert.Single(World.Scenes.Root.AllBelow<Manager>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKnockOutIsReplayedFromTwoAnglesAndLeadsToTheMap(bool playerWins)
    {
        StartFight();

        (playerWins ? Opponent.Stats : Player.Stats).health.CurrentVal = 0;
        (playerWins ? (Action)Opponent.KoHeadPuppetKill : Player.KoHeadPuppetKill)();
        // A win shows first as coins and then as the map, while a loss brings no coins and ends
        // this wait by the map alone.
        List<Camera> shots = ShotsUntil(() => SaveManager.Instance.state.gold > 0 || IsOnTheMap, 25);
        PlayUntil(() => IsOnTheMap, 1);

        // Only the end of the list matters, as the camera of the fight itself comes before the two
        // replays.
        Assert.Equal(["Low view", "Reverse view", "Camera"], shots.TakeLast(3).Select(shot => shot.Owner.Name));
        AssertPaid(playerWins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThreeRoundsWithRestsEndInADecision(bool playerWins)
    {
        StartFight();
        (playerWins ? Opponent.Stats : Player.Stats).health.CurrentVal = 100;

        // Two announcements make three rounds. The third has no rest after it and ends below in a
        // decision against the man whose health was lowered to 100.
        foreach (SceneObject announcement in new[] { Opponent.round2Text, Opponent.round3Text })
        {
            // Moves the player off his mark, so that the distance measured below proves he was put
            // back for the new round.
            Player.Owner.Position += Vector3.UnitZ;
            Player.startTimeminutes = 0.01f;
            PlayUntil(() => announcement.Active, 10);
            Assert.True(Player.Canvas.Active && Manager.Instance.canvas.Active && Player.AbleToInput);
            Assert.Equal(0, Vector3.Distance(EnemyScript.PlayerMark, Player.Owner.Position), 0.1f);
            Assert.Same(Opponent.MainCamera, World.Stage.Camera?.Owner);
        }
        Player.startTimeminutes = 0.01f;
        PlayUntil(() => IsOnTheMap, 11);

        AssertPaid(playerWins);
    }

    [Fact]
    public void AWinPaysOnceHoweverOftenItIsReported()
    {
        StartFight();

        FinishLevel.Instance.WinFight();
        FinishLevel.Instance.WinFight();

        AssertPaid(true);
        // Experience adds up, so a second payment would show here as twice the level's amount.
        Assert.Equal(First.Experience, SaveManager.Instance.state.vCurrExp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestartRunsAgainWithNewControlsInTheChosenWindowMode(bool fullScreen)
    {
        StartFight();
        World.Graphics.IsFullScreen = fullScreen;
        // The restart is made from an open pause menu, after which the clock must run at full
        // scale again.
        Manager.Instance.PauseMenuActive();
        Tick();

        // Kept in a variable because Manager.Instance leads to the new manager after the restart.
        Manager older = Manager.Instance;
        older.Restart();
        Tick(2);

        Assert.Equal((true, false), (older.IsDestroyed, Manager.Instance.IsDestroyed));
        // Input is still off two ticks after the restart, which shows that the intro has begun
        // again.
        Assert.Equal((1, fullScreen, false), (World.Clock.Scale, World.Graphics.IsFullScreen, Player.AbleToInput));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(nameof(PlayerScript.ParterEnterEvent))]
    [InlineData(nameof(PlayerScript.ParterEnterEvent2))]
    [InlineData(nameof(PlayerScript.ArmBarEventCameraPlayer))]
    public void EveryCameraKeepsAFallenManInThePicture(string? cameraEvent)
    {
        StartFight();
        Player.Owner.Position = Opponent.Owner.Position + Vector3.UnitX;
        Opponent.ragdollRigAcces.Kill();
        // The camera events are public methods without parameters and are called by name. With
        // null the ordinary camera stays on.
        if (cameraEvent is not null) typeof(PlayerScript).GetMethod(cameraEvent)!.Invoke(Player, null);

        Play(3);

        foreach (FighterController fighter in new FighterController[] { Player, Opponent })
        {
            Vector3 head = World.Stage.Camera!.WorldToScreen(fighter.Owner.Get<Skeleton>().ObjectOf(Bone.Head).Position);
            Assert.InRange(head.X, 0, World.Graphics.ScreenSize.Width);
            Assert.InRange(head.Y, 0, World.Graphics.ScreenSize.Height);
            Assert.True(head.Z > 0.8f);
        }
    }

    // Without pay both halves must hold: no coins at all, and the level not marked as finished.
    // The sum is exact because the purse starts empty.
    private static void AssertPaid(bool paid) =>
        Assert.Equal((paid ? First.Coins : 0, paid), (SaveManager.Instance.state.gold, Data.IsFinished(First.BuildIndex)));

    /// <summary>The opponent is left without a mind of his own.</summary>
    private void StartFight()
    {
        Build.Open(World, First.SceneName);
        // Only a tree that is found gets paused. With it at rest, nothing but the test decides how
        // the fight goes.
        Opponent.Owner.Find<BehaviourTree>()?.Paused = true;
        Play(PlayerScript.IntroSeconds + 5);
    }

    /// <summary>The cameras that draw, in turn, until something has happened.</summary>
    private List<Camera> ShotsUntil(Func<bool> happened, float withinSeconds)
    {
        List<Camera> shots = [];
        PlayUntil(HasHappened, withinSeconds);
        return shots;

        bool HasHappened()
        {
            // Asked before the camera is noted, so the shot on the tick of the event itself is not
            // added.
            if (happened()) return true;
            Camera shot = Assert.IsType<Camera>(World.Stage.Camera);
            // Only a change of camera is added. One that comes back after another is therefore
            // listed again, as the order of shots needs.
            if (shots.LastOrDefault() != shot) shots.Add(shot);
            return false;
        }
    }
}
