namespace ThreeRounds.Game.Fight.Controls;

/// <summary>Keeps a banner hidden until the scene asks for it.</summary>
public sealed class BannerApear : Component
{
    public required SceneObject CanvasRateUs;

    public void RateUsContinueBannerApear() => CanvasRateUs.Active = true;

    protected override void OnStart() => CanvasRateUs.Active = false;
}
