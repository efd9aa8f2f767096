/*
 * Sets up a sparring bout in the arena and offers five cameras on it. The bout is built first,
 * since the cameras and their look targets refer to its two fighters. An AtStart component then
 * skips the intro and brings up the controls once the scene starts. The local functions AddCamera
 * and Watching create the cameras, and the legend switches between them by index.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Content.Fighters;
using ThreeRounds.Content.Figures;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Demos.Showcases;
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Dressing;
using ThreeRounds.Game.Fight.Looks;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Content.Demos.Showcases;

/// <summary>A sparring bout against a man who only stands there, seen through the cameras that the levels do not use.</summary>
internal static class FightCameraScene
{
    private const float SecondsOnEachWinner = 4;

    /// <summary>Clear of the fight's own controls.</summary>
    private const float LegendBottom = 290;

    public static void Build(SceneObject scene)
    {
        FightArena.AddTo(scene);
        Sparring bout = Sparring.Build(scene);
        SceneObject player = bout.Player.Owner, opponent = bout.Opponent.Owner;
        // First throws if there is no Figure below the player, so this has to follow
        // Sparring.Build.
        player.Add(new BlendShapeRecorder { skinMeshRender = player.AllBelow<Figure>().First() });
        // Held back until the scene starts, so none of these calls is made while the scene is
        // still being built.
        scene.AddChild("Bell").Add(new AtStart(() =>
        {
            bout.Player.SkipIntro();
            bout.Opponent.TurnOnGuiPanelAndButtons();
            bout.Square(1.6f);
        }));

        // The celebration camera ends by loading the next level, which here is this scene again.
        scene.AddChild("Ending").Add(new FinishLevel { nextLevelIndex = World.Current.Scenes.IndexOf(DemoScenes.FightCameras) });

        // Made ahead of the array because its own script needs a reference to the object it sits
        // on.
        SceneObject trailing = AddCamera(default);
        SceneObject[] cameras =
        [
            AddCamera(default).With(new CameraController { tarFirst = player, tarSecond = opponent }),
            trailing.With(new Fighter3DCamera
            {
                charA = opponent.AddAt("Breastbone", Vector3.UnitY), charB = player.AddAt("Breastbone", Vector3.UnitY),
                camTransform = trailing, distance = 2.4f, upDistance = 0.8f, snappyness = 2,
            }),
            Watching(new LooAtPlayer(), from: new(-2.5f, 2.2f, 3)),
            Watching(new LookAtTransform(), from: new(2.5f, 2.2f, 3)),
            AddCamera(default).With(new CameraCutSceneScript
            {
                waitingLimitTimeForCameraSwitch = SecondsOnEachWinner, waitingLastLimit = 2 * SecondsOnEachWinner,
            }),
        ];
        cameras.CutTo(0)();

        var legend = new Legend(scene, "Fight cameras", LegendBottom);
        // The names must stay in the order of the cameras array, since one index picks the name,
        // the key and the camera. Index 2, for example, is F3 and looks at the player.
        string[] names = ["Wide", "Trailing", "On the player", "On the opponent", "Celebration"];
        foreach ((int i, string name) in names.Index()) legend.Offer(Key.F1 + i, name, cameras.CutTo(i));

        // Places are measured from the centre of the cage, so default means the centre itself.
        SceneObject AddCamera(Vector3 place) => scene.AddCamera(Cage.Centre + place, Cage.Centre, fieldOfView: 50);

        // The camera does not track a fighter directly. It looks at a separate object that the
        // given follower sits on.
        SceneObject Watching(Follower follower, Vector3 from) =>
            AddCamera(from).With(new CameraLookAt { target = scene.AddChild("Look target").With(follower) });
    }
}
