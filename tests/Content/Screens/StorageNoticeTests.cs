/*
 * Checks what the player is told when his progress cannot be written or his save cannot be read.
 * Each test prepares a data folder on disk in the bad state, starts a game on it and looks for the
 * notice on screen.
 */
using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Tests.Content.Screens;

public sealed class StorageNoticeTests
{
    [Fact]
    public void A_data_folder_that_refuses_writes_is_told_once_and_the_quit_dialog_promises_nothing()
    {
        using var parent = new TemporaryFolder();
        // An ordinary file stands where a folder is needed, so no data folder can be created
        // beneath it.
        string blocked = parent["not a folder"];
        File.WriteAllText(blocked, "");
        using var game = new TestGame(dataFolder: Path.Combine(blocked, "data"));
        game.Tick(3);
        Assert.True(game.Shows(StorageNotice.NotKept));

        // After 30 seconds the notice must be gone, and the change of scene below must not bring
        // it back.
        game.Play(30);
        Assert.False(game.Shows(StorageNotice.NotKept));
        game.Click("Quit");
        Assert.False(game.Shows("Your progress is saved."));
        Assert.True(game.Shows(StorageNotice.ProgressLine(game.World.Preferences)));

        game.Click("No", "Play");
        game.AwaitScene(SceneNames.Map);
        Assert.False(game.Shows(StorageNotice.NotKept));
    }

    [Theory]
    [InlineData(true, StorageNotice.LastGoodInUse)]
    [InlineData(false, StorageNotice.FreshCareer)]
    public void A_save_that_was_set_aside_is_told_once_with_what_is_used_instead(bool hasLastGood, string told)
    {
        // A first game is run and disposed of to leave a valid save. Its previous copy is then
        // removed or replaced by the good one, and last the save itself is cut off in mid-JSON.
        // The copy must be made before the damage.
        using var folder = new TemporaryFolder();
        new TestGame(dataFolder: folder.Path).Dispose();
        File.Delete(folder["preferences.previous.json"]);
        if (hasLastGood) File.Copy(folder["preferences.json"], folder["preferences.previous.json"]);
        File.WriteAllText(folder["preferences.json"], "{\"save\": ");

        using var game = new TestGame(dataFolder: folder.Path);
        game.Tick(2);
        Assert.True(game.Shows(told));
    }
}
