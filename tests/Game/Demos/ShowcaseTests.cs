/*
 * Loads the demo scenes for the werewolf, the car, the cameras and the particle browser, and
 * drives them as a player would. A test pushes keys or clicks into the world's input, plays some
 * seconds of game time, then reads back the animator, the physics or the camera. Every test builds
 * and disposes its own TestGame, so nothing carries over from one to another. Within a test the
 * steps do build on each other: the scene is not reset between them, so changing their order
 * changes what is expected.
 */
using ThreeRounds.Content.Demos;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Physics.Rigid;
using ThreeRounds.Game.Demos.Showcases;

namespace ThreeRounds.Tests.Game.Demos;

public sealed class ShowcaseTests
{
    [Fact]
    public void Each_key_of_the_werewolf_shows_its_state_and_single_moves_end_in_a_rest()
    {
        (Key Key, string State, string Later)[] steps =
        [
            (Key.W, "walk", "walk"), (Key.A, "left", "left"), (Key.D, "right", "right"),
            (Key.Keypad8, "gallop", "gallop"), (Key.Keypad4, "gallopleft", "gallopleft"), (Key.Keypad6, "gallopright", "gallopright"),
            (Key.UpArrow, "run", "run"), (Key.LeftArrow, "runleft", "runleft"), (Key.RightArrow, "runright", "runright"),
            (Key.Space, "howl", "idle"), (Key.Digit3, "idle2", "idle2"), (Key.S, "idle", "idle"),
            (Key.F, "attack1", "idle2"), (Key.R, "attack2", "idle2"), (Key.MouseRight, "hit", "idle2"), (Key.MouseLeft, "hit2", "idle2"),
            (Key.MouseBack, "die", "die"), (Key.W, "die", "die"),
        ];
        // The order of the table matters because one game runs through it all. Death has to come
        // last, and the W row after it proves that a dead werewolf no longer answers keys.
        using var game = new TestGame(DemoScenes.Creature);
        Animator animator = game.Find<Animator>();
        foreach ((Key key, string state, string later) in steps)
        {
            game.Press(key);
            Assert.Equal(state, animator.Current().Name);
            // Long enough for a single move to finish by itself: Space shows howl at first and
            // idle afterwards, while a held state such as walk must still be there.
            game.Play(2.5f);
            Assert.Equal(later, animator.Current().Name);
        }
    }

    [Fact]
    public void The_car_drives_brakes_reverses_and_steers()
    {
        using var game = new TestGame(DemoScenes.Car);
        Car car = game.Find<Car>();
        game.Play(1);
        Assert.Equal(0, Speed(), 0.02f);

        Hold(Key.W, 2);
        Assert.InRange(Speed(), 5, 12);
        // The car is still rolling forward here, so S brakes. Hold releases the key at its end,
        // but no time is played before the torques are read, so they are those set while S was
        // down.
        Hold(Key.S, 0.7f);
        Assert.Equal((0, 500), (car.WheelRL.DriveTorque, car.WheelFL.BrakeTorque));
        // Two more seconds on S carry the car through standstill, where the brake gives way to
        // negative drive torque and the speed changes sign.
        Hold(Key.S, 2);
        Assert.Equal((-1000, 0), (car.WheelRL.DriveTorque, car.WheelFL.BrakeTorque));
        Assert.True(Speed() < -2);

        Hold(Key.W, 2);
        // D is pushed by hand and not through Hold, so it stays down while W drives on and the car
        // turns under power.
        game.World.Input.Push(InputEvent.KeyDown(Key.D));
        Hold(Key.W, 1.5f);
        Assert.InRange(car.Owner.Rotation.Yaw(), 30, 150);

        // The dot product gives speed along the car's nose: negative in reverse, and untouched by
        // sideways sliding.
        float Speed() => Vector3.Dot(car.Owner.Get<RigidBody>().Velocity, car.Owner.Forward);

        void Hold(Key key, float seconds)
        {
            game.World.Input.Push(InputEvent.KeyDown(key));
            game.Play(seconds);
            game.World.Input.Push(InputEvent.KeyUp(key));
        }
    }

    [Fact]
    public void The_car_stays_on_its_wheels_and_in_the_yard_however_it_is_driven()
    {
        using var game = new TestGame(DemoScenes.Car);
        SceneObject car = game.Find<Car>().Owner;
        game.World.Input.Push(InputEvent.KeyDown(Key.W));
        // Stretches last 1, 2, 3, 4 seconds and repeat. The A key changes after each one, so turn
        // 0 drives straight for 1 second, turn 1 steers for 2, turn 2 runs straight for 3, with W
        // down throughout.
        for (int turn = 0; turn < 12; turn++)
        {
            game.Play(turn % 4 + 1);
            game.World.Input.Push(turn % 2 == 0 ? InputEvent.KeyDown(Key.A) : InputEvent.KeyUp(Key.A));
            // Up.Y is the cosine of the tilt, so 0.5 allows the car to lean by just under 60
            // degrees.
            Assert.True(car.Up.Y > 0.5f && game.World.Physics.Enclosure!.Contains(car.Position), $"Turn {turn}: {car.Frame}");
        }
    }

    [Fact]
    public void The_button_turns_the_camera_to_each_model_in_turn_while_the_lantern_climbs_the_steps()
    {
        using var game = new TestGame(DemoScenes.Cameras);
        SwapCamE camera = game.Find<SwapCamE>();
        SceneObject lantern = game.Find<SimpleMove>().Owner;
        float floor = lantern.Position.Y;
        // Model 0 comes last to show that the button wraps round after model 2.
        foreach (int model in new[] { 1, 2, 0 })
        {
            game.World.Input.Click(game.World.Ui.Immediate.Shown.Single().Rect.Centre);
            game.Play(1.2f);
            Assert.True(Camera.Main!.Owner.Forward.DegreesTo(camera.LookObjects[model].Position - camera.Owner.Position) < 1);
        }
        // The lantern has moved during the three camera turns, 3.6 seconds in all, and must have
        // gained the full 0.6 by then.
        Assert.Equal(floor + 0.6f, lantern.Position.Y, 0.01f);
    }

    [Fact]
    public void The_browser_wraps_both_ways_and_keeps_one_effect_alive()
    {
        using var game = new TestGame(DemoScenes.Particles);
        // Z steps back from the first effect to the last one, Firework. X then wraps forward to
        // Fire and goes on to Sparks.
        foreach ((Key key, string name) in new[] { (Key.Z, "Firework"), (Key.X, "Fire"), (Key.X, "Sparks") })
        {
            game.Press(key);
            Assert.True(game.Shows(name));
        }
        Assert.Single(game.World.Scenes.Current.AllBelow<ParticleSystem>());
    }
}
