/*
 * Checks that blows in the health demo take the right amount from the right box, and that a box
 * keeps its health, label and bar width within bounds. The first test plays the whole demo scene
 * by key; the second runs a single box in a bare TestWorld.
 */
using ThreeRounds.Content.Demos;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Demos.Sketches;

namespace ThreeRounds.Tests.Game.Demos;

public sealed class HealthBoxTests
{
    [Fact]
    public void Each_blow_reaches_its_victims_box_through_his_clip()
    {
        using var game = new TestGame(DemoScenes.Health);
        // Keys 1 to 3 strike the enemy and 4 to 9 the player. Health carries over from blow to
        // blow, so it is read afresh before each.
        foreach ((int i, int damage) in new[] { 1, 2, 1, 1, 2, 1, 5, 2, 4 }.Index())
        {
            HealthBox victim = i < 3 ? game.Find<EnemyHealth>() : game.Find<PlayerHealth>();
            int before = victim.curHealth;
            game.Press(Key.Digit1 + i);
            game.Play(2);
            Assert.Equal(before - damage, victim.curHealth);
        }
    }

    [Theory]
    [InlineData(80, 100, 50, "100/100", 540)]
    [InlineData(3, 100, -5, "0/100", 0)]
    [InlineData(100, 0, 0, "0/1", 0)]
    public void A_box_keeps_within_its_bounds(int health, int most, int change, string label, float width)
    {
        using var test = new TestWorld();
        var box = new PlayerHealth { curHealth = health, maxHealth = most };
        // Half of 1081 is 540.5, so the full bar of 540 shows that the width is rounded down.
        test.World.Graphics.ScreenSize = new(1081, 720);
        test.Open(scene => scene.Add(box));
        // 80 + 50 stops at 100, 3 - 5 stops at 0, and a maximum of 0 is raised to 1, which gives
        // "0/1".
        box.AddjustCurrentHealth(change);
        test.Tick();
        Assert.Equal([(width, label)], test.World.Ui.Immediate.Shown.Select(shown => (shown.Rect.Width, shown.Label)));
    }
}
