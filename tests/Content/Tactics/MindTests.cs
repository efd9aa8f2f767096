using ThreeRounds.Content.Tactics;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Tests.Content.Tactics;

public sealed class MindTests
{
    /// <summary>
    /// What blows have taught him fades at the rules' own pace, whatever his tree does meanwhile, and a guard held too long is cut short.
    /// </summary>
    [Theory]
    [InlineData(Style.Boxer)]
    [InlineData(Style.AllRounder)]
    public void His_tree_leaves_his_learnt_guard_to_the_rules(Style style)
    {
        using var bout = new Bout();
        bout.Opponent.Owner.Add(new Mind(style, sharpness: 1).Build());
        const float Learnt = 9, Seconds = 6;
        (bout.Opponent.headDamageChanceToBlock, bout.Opponent.bodyDamageChanceToBlock) = (Learnt, Learnt);

        bool wasCutShort = false;
        float lowestHead = Learnt, lowestBody = Learnt;
        for (float t = 0; t < Seconds; t += 0.4f)
        {
            bout.Press(ButtonsEnum.JabButton);
            bout.Play(0.4f);
            (lowestHead, lowestBody) =
                (MathF.Min(lowestHead, bout.Opponent.headDamageChanceToBlock), MathF.Min(lowestBody, bout.Opponent.bodyDamageChanceToBlock));
            wasCutShort |= bout.Opponent.Animator.Layers.Any(layer => layer.Current.Name == "Stays open");
        }

        // Jabs teach him about his head and take a little from what he knows of his body: neither may be forgotten faster.
        Assert.True(lowestHead >= Learnt - Seconds / 4, $"the head counter fell to {lowestHead}");
        Assert.True(lowestBody >= Learnt - Seconds / 6 - 0.3f * Seconds / 0.4f, $"the body counter fell to {lowestBody}");
        Assert.True(wasCutShort, "he held his guard for longer than his limit");
    }

    /// <summary>A round of blows played over and over is read, and he stands off out of its reach until the man tires.</summary>
    [Fact]
    public void He_keeps_out_of_the_reach_of_a_round_of_blows_played_over_and_over()
    {
        using var bout = new Bout();
        bout.Opponent.Owner.Add(new Mind(Style.Brawler, sharpness: 1).Build());
        ButtonsEnum[] round = [ButtonsEnum.JabButton, ButtonsEnum.JabButton, ButtonsEnum.LowKickButton];

        List<float> distances = [];
        for (int press = 0; press < 30; press++)
        {
            bout.Player.igrok.stamina.CurrentVal = bout.Player.igrok.stamina.MaxVal;
            bout.Press(round[press % round.Length]);
            bout.Play(0.35f);
            distances.Add(bout.Player.distance);
        }

        float[] late = [.. distances.TakeLast(10)];
        Assert.True(late.Count(distance => distance > 1.3f) >= 8, $"he stood at {string.Join(", ", late.Select(d => $"{d:0.00}"))} m");
    }

    /// <summary>
    /// A spent man who plays a pair of punches over and over he meets from beyond their reach, with kicks that reach farther.
    /// </summary>
    [Fact]
    public void He_kicks_a_spent_man_who_repeats_a_pair_of_punches_from_beyond_their_reach()
    {
        using var bout = new Bout();
        bout.Opponent.Owner.Add(new Mind(Style.Boxer, sharpness: 1).Build());
        ButtonsEnum[] pair = [ButtonsEnum.JabButton, ButtonsEnum.DoubleHook];

        List<float> distances = [];
        int kicked = 0;
        for (int press = 0; press < 40; press++)
        {
            bout.Player.igrok.stamina.CurrentVal = 0;
            bout.Press(pair[press % pair.Length]);
            for (int tick = 0; tick < 21; tick++)
            {
                bout.Tick();
                kicked += bout.Opponent.Animator.Layers[0].Current.Name.Contains("Kick", StringComparison.Ordinal) ? 1 : 0;
            }
            distances.Add(bout.Player.distance);
        }

        float[] late = [.. distances.TakeLast(20)];
        Assert.True(late.Count(distance => distance > 1.2f) >= 12, $"he stood at {string.Join(", ", late.Select(d => $"{d:0.00}"))} m");
        Assert.True(kicked > 0, "he never kicked");
        Assert.True(bout.Player.igrok.health.Fill < bout.Opponent.igrok.health.Fill,
            $"he kept {bout.Opponent.igrok.health.Fill:0.00} of his health, the player {bout.Player.igrok.health.Fill:0.00}");
    }
}
