using ThreeRounds.Content.Demos;
using ThreeRounds.Content.Levels;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Workbench.Reliability;

/// <summary>The parts of a fight, any of which a player may interrupt.</summary>
public enum Moment { WalkIn, Standing, Hold, Rest, KillCamera, Ending }

/// <summary>What can be told of a running game from outside.</summary>
public static class Symptoms
{
    /// <summary>The longest that the curtain takes to open or close, with some to spare.</summary>
    public const float FadeSeconds = 1;

    public static bool IsInFight(this World world) => world.Scenes.Current.Find<FightScene>() is not null;

    /// <summary>The demos stand apart from the game, and lead nowhere.</summary>
    public static bool IsInDemo(this World world) => DemoScenes.All.Any(demo => demo.Name == world.Scenes.Current.Name);

    /// <summary>A sparring demo has the fight's pause menu too.</summary>
    public static bool IsPaused(this World world) => PlayerScript.Exists && PlayerScript.Instance.pauseMenu.Active;

    public static Moment MomentOfFight(this World world)
    {
        PlayerScript player = PlayerScript.Instance;
        if (world.Replay.IsPlaying) return Moment.KillCamera;
        if (player.HasLost || player.Rival.HasLost) return Moment.Ending;
        if (player.timerText.Enabled) return player.Animator.Current().Motion is PairPart ? Moment.Hold : Moment.Standing;
        return player.Rival.Stats.health.Fill == 1 && player.Stats.health.Fill == 1 ? Moment.WalkIn : Moment.Rest;
    }

    /// <summary>What keeps the player from playing, if anything does. None of it may last.</summary>
    public static string? Standstill(this World world)
    {
        if (world.IsPaused() && world.Ui.FindControl("Resume") is null) return "the pause menu is out of reach";
        if (world.IsPaused()) return world.Clock.Scale == 0 ? null : "the fight goes on behind the pause menu";
        if (world.Clock.Scale == 0) return "time stands still with no pause menu";
        bool isBlack = world.Scenes.Current.AllBelow<Image>().Any(image => image is { Owner.Name: "Curtain", Opacity: > 0.99f });
        return isBlack ? "the picture stays black" : null;
    }

    /// <summary>What still acts as if it were held, some time after every device was let go.</summary>
    public static string? StuckInput(this World world)
    {
        if (world.Input.Touches.Count > 0) return "a touch never ended";
        if (!world.IsInFight() || world.MomentOfFight() is not (Moment.Standing or Moment.Hold)) return null;

        PlayerScript player = PlayerScript.Instance;
        Vector2 walk = new(player.Animator.Float(FighterController.ForwardInput), player.Animator.Float(FighterController.SidewaysInput));
        if (player.Animator.IsIn(Names.Idle) && walk.Length() > 0.3f) return "the player walks on";
        return player.Animator.Layers.FirstOrDefault(layer => layer.Current.Name.EndsWith("button down"))?.Current.Name;
    }

    public static bool IsOpponentAbandoned(this World world) => world.Scenes.Current.AllBelow<BehaviourTree>().Any(tree => tree.Paused);
}
