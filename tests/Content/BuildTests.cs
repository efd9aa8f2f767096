/*
 * Plays each scene of the build for four seconds, then opens it again in the same game, so that
 * whatever the first run left behind meets the second.
 */
using ThreeRounds.Content;

namespace ThreeRounds.Tests.Content;

public sealed class BuildTests
{
    public static TheoryData<string> Scenes => [.. Build.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_runs_without_an_error_and_again_when_it_is_reloaded(string scene)
    {
        using var game = new TestGame(scene);
        game.Play(4);
        game.World.Scenes.Open(scene);
        game.Play(1);
    }
}
