using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>Greys out a button whose command a tired fighter is refused, so that the player sees why nothing comes of it.</summary>
internal sealed class DimsWhenSpent : Component
{
    private const float Dimmed = 0.35f;

    protected override void OnTick() =>
        Owner.Get<Area>().Opacity = PlayerScript.Instance.igrok.stamina.Fill > FighterController.TiredFill ? 1 : Dimmed;
}
