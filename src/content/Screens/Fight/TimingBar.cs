using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The arm bar's timing game: a marker runs to and fro, and a press anywhere on the panel stops it.</summary>
internal static class TimingBar
{
    /// <summary>One way. The marker then takes about 0.15 s to cross the window.</summary>
    private const float CrossingSeconds = 1.1f;

    private const float MarkerWidth = 7, MarkerHeight = 44;

    public static SceneObject AddTo(SceneObject panel)
    {
        // A narrow window has the grappling buttons up its left edge too close to the middle, so the bar keeps to the right.
        SceneObject root = panel.AddPanel("Timing bar", Place.Top(0, 92, 560, 116))
            .WhenNarrow(Canvas.ReferenceSize.X, Place.TopRight(24, 120, 560, 116));
        root.AddText("Arm bar", Place.TopLeft(24, 16, 140, 24), Lettering.Heading, Align.Left);
        root.AddText("Stop the marker in the gold", Place.TopRight(86, 16, 300, 24), Lettering.Body with { Size = 15 }, Align.Right);
        Shortcut.Bind(root, Key.Space, PadButton.A).ShowOn(root.AddKeyCap("", Place.TopRight(24, 16, 52, 24)));

        SceneObject track = root.AddImage("Track", Place.BottomBand(24, 28, margin: 24), Plates.Well with { Colour = Palette.Steel }).Owner;
        Shape gold = Plates.Gold with { Slant = 0, Shadow = new(Palette.Gold.Faded(0.5f), 18) };
        track.AddImage("Window", Place.Between(SubmissionBar.WindowStart, 0, SubmissionBar.WindowEnd, 1), gold);
        Area marker = track.AddImage("Marker", MarkerAt(0), Shape.Disc with { Shadow = new(Colour.Black, 8) }).Owner.Get<Area>();

        // The slider covers nothing, so that every press goes to the panel.
        Slider slider = track.AddArea("Slider", default).Add(new Slider { Interactable = false });
        SubmissionBar bar = null!;
        var mover = Animator.OfValue(
            Move,
            new State(SubmissionBar.RunningState, new ValueClip([(0, 0f), (CrossingSeconds, 1f), (2 * CrossingSeconds, 0f)], loops: true))
            {
                Tags = [SubmissionBar.RunningState],
            },
            new State(SubmissionBar.StoppedState) { Behaviours = [new StateActions(enter: _ => bar.OnValueChanged(slider.Value))] });
        mover.Enabled = false;
        bar = new SubmissionBar
        {
            barAnimator = mover,
            slider = slider,
            submissionBar = root,
            successTextSubmission = AddVerdict(root, "Perfect!", Plates.Gold, Palette.Night),
            failTextSubmission = AddVerdict(root, "Missed", Plates.Red, Palette.White),
        };
        slider.Changed += value => marker.Place = MarkerAt(value);
        slider.Changed += bar.OnValueChanged;
        return root.With(mover, bar, new WhilePressed(bar.TapStopperAnimator));

        void Move(float value)
        {
            if (bar.IsHandleRunning) slider.Value = value;
        }
    }

    private static Place MarkerAt(float value) => Place.At(new(value, 0.5f), MarkerWidth, MarkerHeight);

    private static SceneObject AddVerdict(SceneObject root, string verdict, Shape plate, Colour ink)
    {
        SceneObject badge = root.AddImage(verdict, Place.Bottom(0, -50, 200, 44), plate).Owner;
        badge.AddText(verdict, Place.Fill, Lettering.Heading with { Colour = ink });
        badge.Active = false;
        return badge;
    }
}
