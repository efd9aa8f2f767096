/*
 * Places the credits content at rest or at its starting height, then moves it a little each tick
 * until it passes finalY and starts again.
 */
namespace ThreeRounds.Game.Shell.Plexa;

/// <summary>Holds the credits still, or rolls them upward over and over.</summary>
public sealed class CreditsAnimation : Component
{
    private const float UnitsPerSecond = 40;

    public float initialY = -720, finalY = 740, scrollSpeed = 1;
    public required SceneObject content;

    private bool animateCredits;

    public void StartAnimation()
    {
        MoveTo(initialY);
        animateCredits = true;
    }

    public void ShowWithNoAnimation()
    {
        animateCredits = false;
        MoveTo(0);
    }

    protected override void OnTick()
    {
        if (!animateCredits) return;
        // With the defaults and no rotation, the 1460 units from -720 to 740 take 36.5 seconds.
        content.LocalPosition += content.LocalRotation.Turn(Vector3.UnitY) * (UnitsPerSecond * scrollSpeed * Clock.Delta);
        if (content.LocalPosition.Y > finalY) MoveTo(initialY);
    }

    private void MoveTo(float y) => content.LocalPosition = content.LocalPosition with { Y = y };
}
