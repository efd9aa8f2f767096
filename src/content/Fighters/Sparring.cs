using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Screens.Fight;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Content.Fighters;

/// <summary>
/// Two whole fighters in a bare cage, with the display but no cut scenes and no behaviour tree: for trying moves and rules.
/// Where a fight's scene would show something, a plain object stands ready to be switched on.
/// </summary>
public sealed record Sparring(PlayerScript Player, EnemyScript Opponent, FightDisplay Display, Camera Camera)
{
    /// <summary>Builds the bout into a scene that is being loaded. The save store must exist by then.</summary>
    /// <param name="animate">Gives each root an animator in place of the game's own repertoire.</param>
    public static Sparring Build(SceneObject scene, Func<SceneObject, Animator>? animate = null)
    {
        scene.AddChild(new SceneObject("Cage") { LocalPosition = Cage.Centre })
            .Add(new Enclosure(Cage.Sides, Cage.ToFence, Cage.FenceHeight, Cage.WallLayer));
        FightDisplay display = FightDisplay.AddTo(scene, Cast.Players[0].Name, Cast.Opponents[0].Name);
        PlayerScript player = FighterAssembly.Player(Cast.Players[0].Look, FighterValues.Default, animate);
        EnemyScript opponent = FighterAssembly.Opponent(Cast.Opponents[0].Look, FighterValues.Default, OpponentTraits.Default, animate);
        FighterAssembly.Link(player, opponent, display);
        scene.AddChild(player.Owner);
        scene.AddChild(opponent.Owner);

        opponent.MainCamera = scene.AddChild("Main camera", Camera.MainTag).With(new Camera(), new CameraController2(), new CameraParter());
        Camera camera = opponent.MainCamera.Get<Camera>();
        player.killCameraAcces = scene.AddChild("Kill-cam").Add(new KillCamera { Views = [camera] });
        foreach (FighterController fighter in (FighterController[])[player, opponent])
        {
            SceneLinks.FillObjects(fighter, link => scene.AddChild(new SceneObject(link) { Active = false }));
        }
        return new(player, opponent, display, camera);
    }

    /// <summary>Stands the fighters face to face in the middle of the cage, their roots a distance apart.</summary>
    public void Square(float distance)
    {
        Vector3 half = Vector3.UnitX * distance / 2;
        Player.Owner.Frame = new(Cage.Centre + half, Rotations.Facing(-half));
        Opponent.Owner.Frame = new(Cage.Centre - half, Rotations.Facing(half));
    }
}
