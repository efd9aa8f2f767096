using ThreeRounds.Content.Fighters;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Tests;

/// <summary>Two whole fighters, headless, face to face in the first round. The opponent does nothing of his own accord.</summary>
public sealed class Bout : TestWorld
{
    /// <param name="animate">Gives each fighter an animator in place of his real moves.</param>
    /// <param name="intro">Leaves the intro to run, and the fighters on their marks.</param>
    public Bout(float distance = 0.88f, int seed = 1, Func<SceneObject, Animator>? animate = null, bool intro = false)
        : base(new() { Seed = seed })
    {
        Open(scene => scene.AddChild("Save store").Add(new SaveManager()));
        Open(scene => Sparring = Sparring.Build(scene, animate));
        if (!intro)
        {
            Player.SkipIntro();
            Opponent.TurnOnGuiPanelAndButtons();
            Sparring.Square(distance);
        }
        Tick();
    }

    public Sparring Sparring { get; private set; } = null!;

    public PlayerScript Player => Sparring.Player;

    public EnemyScript Opponent => Sparring.Opponent;

    /// <summary>For testing rules alone: an animator that rests in "idle" and consumes no trigger. A state's tag is its name.</summary>
    public static Func<SceneObject, Animator> Blank(params string[] states) => root =>
        root.Add(Animator.OfValue(_ => { }, states.Prepend("idle").Select(name => new State(name) { Tags = [name] })));

    public FighterController Fighter(bool player) => player ? Player : Opponent;

    /// <summary>Presses one of the player's buttons, and plays the tick in which the move starts.</summary>
    public void Press(ButtonsEnum button)
    {
        InPutController.OnButton(button);
        Tick();
    }

    /// <summary>Puts a fighter into a state, and plays until both controllers have seen it.</summary>
    public void Put(FighterController fighter, string state)
    {
        fighter.Animator.FadeTo(state, 0);
        Tick(2);
    }
}
