/*
 * Throws a burst of coin images when Play is called on the instance that was enabled last. Each
 * coin runs its own Throw routine, which moves it once a tick and destroys it when its time is up.
 */
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Videos;

/// <summary>A burst of coins that fly up out of an interface object and fall away.</summary>
public sealed class CoinRain(Sprite coin) : Component
{
    private const int Coins = 20;
    private const float Seconds = 1.6f, Size = 44;

    /// <summary>In canvas units and seconds.</summary>
    private const float Gravity = 1300, Sideways = 420, SlowestRise = 450, FastestRise = 950;

    private static CoinRain? instance;

    private readonly Dice scatter = new(0);

    static CoinRain() => StaticState.OnReset(() => instance = null);

    public static CoinRain Instance => StaticState.Required(instance);

    public void Play()
    {
        for (int i = 0; i < Coins; i++) Run(Throw(new(scatter.Between(-Sideways, Sideways), scatter.Between(SlowestRise, FastestRise), 0)));
    }

    protected override void OnEnabled() => instance = this;

    private IEnumerable<Wait> Throw(Vector3 velocity)
    {
        Image image = Owner.AddImage("Coin", Place.Sized(Size, Size), coin);
        for (float age = 0; age < Seconds; age += Clock.Delta)
        {
            // Worked out afresh from the age, so uneven ticks do not bend the path. Even the
            // fastest coin ends below its start: 950 * 1.6 - 1300 * 1.6 * 1.6 / 2 is -144.
            image.Owner.LocalPosition = velocity * age - Vector3.UnitY * (Gravity * age * age / 2);
            image.Opacity = Scalars.Progress(Seconds, Seconds * 0.7f, age);
            yield return Wait.NextTick;
        }
        image.Owner.Destroy();
    }
}
