/*
 * Checks that each trigger the player's controls were seen to set is either answered by a
 * transition in the resting state of a hold or listed as ignored on purpose. Play tries the
 * controls once and returns the move layer with the triggers it collected, and all cases share
 * that result. Each test then subtracts the answered and the ignored triggers from those sent, and
 * names whatever is left in its failure message.
 */
using ThreeRounds.Content.Moves.Clinches;
using ThreeRounds.Content.Moves.Ground;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Tests.Content.Moves;

/// <summary>A press in a hold either starts something or is let pass on purpose: none is lost because its form was not foreseen.</summary>
public sealed class HoldPressTests
{
    /// <summary>
    /// Static because xUnit creates the class anew for each case, and Lazy so that the long run
    /// through the controls happens once, when a case first needs it.
    /// </summary>
    private static readonly Lazy<(Layer Moves, HashSet<string> Sent)> Played = new(Play);

    /// <summary>
    /// Cases carry the position's name, and the test finds the position again with Single, so names
    /// must be unique within the list.
    /// </summary>
    public static IEnumerable<object[]> Places =>
        from position in Positions.Upright from role in (Role[])[Role.Holder, Role.Held] select new object[] { position.Name, role };

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_press_that_a_control_sends_is_answered_in_the_hold_or_let_pass_on_purpose(string name, Role role)
    {
        (Layer moves, HashSet<string> sent) = Played.Value;
        Position position = Positions.Upright.Single(each => each.Name == name);
        State rest = moves.AllForms.First(state => state.Name == position[role].State);

        // OfType drops transitions that have no trigger. If A, B and C were sent, the state
        // answers A and B is ignored on purpose, then C is lost. Sorting keeps the message the
        // same from run to run.
        string[] lost =
        [
            .. sent.Except(rest.Transitions.Select(way => way.Trigger).OfType<string>())
                .Except(Presses.Unheeded).Except(Presses.UnheededBy(position, role)).Order(),
        ];
        Assert.True(lost.Length == 0, $"Nothing answers {string.Join(", ", lost)}.");
    }

    public static IEnumerable<object[]> GroundPlaces =>
        from position in GroundPresses.Lying from role in (Role[])[Role.Holder, Role.Held] select new object[] { position.Name, role };

    [Theory]
    [MemberData(nameof(GroundPlaces))]
    public void Every_press_that_a_control_sends_is_answered_on_the_ground_or_let_pass_on_purpose(string name, Role role)
    {
        (Layer moves, HashSet<string> sent) = Played.Value;
        Position position = GroundPresses.Lying.Single(each => each.Name == name);
        State rest = moves.AllForms.First(state => state.Name == position[role].State);

        // The same subtraction as for the standing holds, but with the ground's own list of
        // ignored presses.
        string[] lost =
        [
            .. sent.Except(rest.Transitions.Select(way => way.Trigger).OfType<string>())
                .Except(Presses.Unheeded).Except(GroundPresses.Unheeded(position, role)).Order(),
        ];
        Assert.True(lost.Length == 0, $"Nothing answers {string.Join(", ", lost)}.");
    }

    /// <summary>The player's moves, and every trigger that his keys, gamepad, buttons and pads set, spent or rested.</summary>
    private static (Layer, HashSet<string>) Play()
    {
        using var real = new Bout();
        Layer moves = real.Player.Animator.Layers[0];
        // An animator is asked about a trigger by name, so the names are gathered from the
        // transitions of the real move layer. Collect looks for these only.
        string[] known = [.. moves.AllForms.SelectMany(state => state.Transitions).Select(way => way.Trigger).OfType<string>().Distinct()];

        using var bout = new Bout(distance: 0.5f, animate: Bout.Blank());
        PlayerScript player = bout.Player;
        HashSet<string> sent = [], unasked = [];
        bout.Tick(2);
        // Whatever is set after two ticks without input is not the work of a control. It is kept
        // apart and taken out of the result at the end.
        Collect(unasked);

        Action[] commands =
        [
            player.PunchMethodJabs, player.PunchMethod, player.PunchMethodMiddleHooks, player.PunchMethodUpperCuts, player.LowKickMethod,
            player.MiddleKickMethod, player.HighKickMethod, player.FrontKickMethod, player.OverCome,
        ];
        Key[] keys = [.. StrikeKeys.Keys, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.LeftShift, Key.LeftAlt, Key.Q];
        foreach (bool spent in (bool[])[false, true])
        {
            foreach (bool flipped in (bool[])[false, true])
            {
                Brace(spent, flipped);
                foreach ((float sideways, float forward) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (0, 1), (-1, 0), (0, -1)])
                {
                    // Repeated so that a command whose choice varies from call to call has several
                    // chances to show its triggers.
                    for (int roll = 0; roll < 12; roll++)
                    {
                        foreach (Action command in commands)
                        {
                            (player.vertical, player.horizontal) = (sideways, forward);
                            // The direction is set anew before each command, so that nothing the
                            // previous one left behind can steer this one.
                            Send(command);
                        }
                        foreach (ButtonsEnum button in Enum.GetValues<ButtonsEnum>()) Send(() => InPutController.OnButton(button));
                    }
                }
                foreach (Key key in keys)
                {
                    bout.World.Input.Tap(key);
                    // A tapped key takes effect only as the bout ticks, so the ticks are passed as
                    // the press and the triggers are collected after them.
                    Send(() => bout.Tick(2));
                }
            }
            PlayPad(spent);
        }
        sent.ExceptWith(unasked);
        return (moves, sent);

        // Sets stamina either to 0.5 or to its maximum, and all six Transition flags to one value,
        // so that moves which depend on either are tried both ways.
        void Brace(bool spent, bool flipped)
        {
            player.igrok.stamina.CurrentVal = spent ? 0.5f : player.igrok.stamina.MaxVal;
            (player.TransitionJabs, player.TransitionHook, player.TransitionUppercuts) = (flipped, flipped, flipped);
            (player.TransitionMiddleHooks, player.TransitionLowKicks, player.TransitionFrontKicks) = (flipped, flipped, flipped);
        }

        void PlayPad(bool spent)
        {
            Brace(spent, flipped: false);
            PadButton[] buttons = [PadButton.X, PadButton.Y, PadButton.A, PadButton.B, PadButton.LeftBumper, PadButton.RightBumper];
            InputState input = bout.World.Input;
            // Each bit of chord stands for one button in the array, so 5, binary 101, holds X and
            // A. The 64 chords with five trigger and five stick settings make 1600 inputs in each
            // call.
            for (int chord = 0; chord < 1 << buttons.Length; chord++)
            {
                foreach ((float lt, float rt) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (0, 1), (1, 1), (0.3f, 0.3f)])
                {
                    foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (0, 1), (0, -1), (-1, 0)])
                    {
                        // Buttons outside the chord are pushed as released, or they would stay
                        // down from the chord before.
                        for (int i = 0; i < buttons.Length; i++) input.Push(InputEvent.Pad(0, buttons[i], (chord & (1 << i)) != 0));
                        input.Push(InputEvent.Pad(0, PadAxis.LeftTrigger, lt));
                        input.Push(InputEvent.Pad(0, PadAxis.RightTrigger, rt));
                        input.Push(InputEvent.Pad(0, PadAxis.LeftX, x));
                        input.Push(InputEvent.Pad(0, PadAxis.LeftY, y));
                        // The tick lets the bout take in the pushed events before the controller
                        // method reads the pad. Triggers set by either step are collected
                        // together.
                        bout.Tick();
                        Send(player.InputSystemController);
                    }
                }
            }
        }

        void Send(Action press)
        {
            press();
            Collect(sent);
        }

        // Each known trigger is reset after it is read, so the next press starts with none set and
        // is not credited with an earlier one's.
        void Collect(HashSet<string> into)
        {
            foreach (string trigger in known)
            {
                if (player.Animator.IsTriggered(trigger)) into.Add(trigger);
                player.Animator.ResetTrigger(trigger);
            }
        }
    }
}
