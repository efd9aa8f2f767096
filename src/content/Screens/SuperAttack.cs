using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Content.Screens;

/// <summary>A super attack as the screens present it, and the kind of button that starts it.</summary>
public sealed record SuperAttack(string Name, ButtonsEnum Kind, Icon Icon)
{
    /// <summary>By the index of the fighter whose attack it is.</summary>
    public static readonly IReadOnlyList<SuperAttack> All =
    [
        new("Overhand", ButtonsEnum.OverHandRandom, Icons.Fist),
        new("Liver hook", ButtonsEnum.SuperHookToBody, Icons.Fist),
        new("Back fist", ButtonsEnum.BackFist, Icons.Fist),
        new("Knee strike", ButtonsEnum.StanceKnees, Icons.Knee),
        new("Superman punch", ButtonsEnum.SuperManPunchRandom, Icons.Fist),
        new("Spinning kick", ButtonsEnum.SpinningKick, Icons.Kick),
        new("Axe kick", ButtonsEnum.AXEKick, Icons.Kick),
        new("Boxing combo", ButtonsEnum.BoxingCombo, Icons.Fist),
        new("Flying knee", ButtonsEnum.FlyingKnees, Icons.Knee),
        new("Capoeira kick", ButtonsEnum.CapoeraKick, Icons.Kick),
        new("Rib breaker", ButtonsEnum.SuperAttackOnHands, Icons.Fist),
        new("Wild kicks", ButtonsEnum.SuperAttackOnLegs, Icons.Kick),
        new("Double leg", ButtonsEnum.TakeDown, Icons.Throw),
        new("High slam", ButtonsEnum.SingleLegSlam, Icons.Throw),
    ];
}
