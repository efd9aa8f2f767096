/*
 * Fills a preferences file with extreme values of the right form and checks that the game still
 * runs on it. CsCheck draws a save record, one value for each key and a first screen. The test
 * plays that screen for half a second, then writes the same file again and lets FightAndWin play
 * and win level 1. Each sample has a temporary folder of its own.
 */
using System.Text.Json;
using CsCheck;
using ThreeRounds.Content;
using ThreeRounds.Content.Levels;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Tests.Content;

public sealed class HandEditingTests
{
    /// <summary>
    /// Both ends of the int range are here, where adding to a count or negating it would overflow.
    /// </summary>
    private static readonly Gen<int> AnyCount = Gen.OneOf(int.MinValue, -1, 0, 1, 3, 13, 14, 32, 1000, int.MaxValue);
    /// <summary>
    /// 1e-40f is smaller than any normal float and is held only with reduced precision, so dividing
    /// by it can give infinity.
    /// </summary>
    private static readonly Gen<float> AnyAmount = Gen.OneOf(float.MinValue, -0.5f, 0, 1e-40f, 1e9f, float.MaxValue);

    /// <summary>
    /// On average six values in nine are whole numbers, two are fractions and one is text, so a key
    /// often gets another type than it expects.
    /// </summary>
    private static readonly Gen<object> AnyValue = Gen.Frequency(
        (6, AnyCount.Select(count => (object)count)), (2, AnyAmount.Select(amount => (object)amount)),
        (1, Gen.OneOf<object>("", "12", "Escape", "MouseLeft", "A, B")));

    private static readonly Gen<string> AnySave = AnyCount.Array[10].Select(counts => Helper.Serialize(new SaveState
    {
        gold = counts[0], colorOwned = counts[1], trailOwned = counts[2], activeColor = counts[3], activeColorEnemy = counts[4],
        activeTrail = counts[5], vLevel = counts[6], vCurrExp = counts[7], vExpLeft = counts[8], vExpBase = counts[9],
        vExpMod = float.NaN, saveMaxHealth = float.NegativeInfinity,
    }));

    private static readonly string[] Keys =
    [
        "masterVolume", "musicVolume", "FXVolume", "voiceVolume", "fullscreen", "resolution", "textureQuality", "antiAliasing",
        "shadowQuality", "shadowRes", "currentAniso", "vSync", "softParticles", "masterLanguage", "subtitleLanguage", "Forward", "Left",
        "pointsToSpend", "statPower", "statHealth", "statStamina", "statDefence", "statSpeed", "statLuckyStrike",
        "isFinished1", "isFinished11", "startsCount1", "startsCount11",
    ];

    [Fact]
    public void No_numbers_in_a_well_formed_file_break_a_screen_a_fight_or_its_pay()
    {
        // Scenes that belong to a level are left out here, as the fight is played separately on
        // level 1.
        string[] screens = [.. Build.Scenes.Select(scene => scene.Name).Where(name => Level.All.All(level => level.SceneName != name))];
        var edits = Gen.Select(AnySave, AnyValue.Array[Keys.Length], Gen.OneOf(screens));
        // A single thread is needed because the game keeps static state such as
        // PlayerScript.Instance, which samples running side by side would share.
        edits.Sample(threads: 1, iter: 8, assert: (save, values, first) =>
        {
            using var folder = new TemporaryFolder();
            string file = JsonSerializer.Serialize(Keys.Zip(values).Append((SaveManager.Key, save)).ToDictionary());
            foreach (string scene in new[] { first, Level.All[0].SceneName })
            {
                // Written anew for each scene, since the game before may have saved over it.
                File.WriteAllText(folder["preferences.json"], file);
                using var game = new TestGame(scene, dataFolder: folder.Path);
                game.Play(0.5f);
                // The first screen is never a level, so this is true on the second pass alone.
                if (scene != first) FightAndWin(game);
            }
        });
    }

    private static void FightAndWin(TestGame game)
    {
        game.World.Input.Push(InputEvent.KeyDown(Key.D));
        game.World.Input.Push(InputEvent.KeyDown(Key.J));
        game.Play(PlayerScript.IntroSeconds + 5);
        // The product tests both bars at once, and a NaN in either falls outside the range too.
        Assert.InRange(PlayerScript.Instance.Rival.Stats.health.Fill * PlayerScript.Instance.Stats.stamina.Fill, 0, 1);

        (int coins, int points) = (game.Save.gold, CreatePlayer.pointsToSpend);
        FinishLevel.Instance.WinFight();
        game.AwaitScene(SceneNames.Map);
        // A purse at the ceiling stays there, for reading accepts no more.
        bool paid = game.Save.gold > coins || game.Save.gold == SaveState.HighestCount;
        Assert.True(paid && coins >= 0 && CreatePlayer.pointsToSpend >= points && game.Save.vCurrExp >= 0);
    }
}
