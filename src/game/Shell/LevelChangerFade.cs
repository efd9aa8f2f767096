using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Shell.Map;

namespace ThreeRounds.Game.Shell;

/// <summary>A scene's fade to black. The last event of each of its two clips loads what comes next.</summary>
public sealed class LevelChangerFade : Component
{
    public const string ToMapTrigger = "FadeOut", ToLevelTrigger = "FadeOut 2";

    private static LevelChangerFade? levelChanger;

    public required Animator animator;

    static LevelChangerFade() => StaticState.OnReset(() => levelChanger = null);

    public static LevelChangerFade Instance => StaticState.Required(levelChanger);

    /// <summary>Fades to the level map.</summary>
    public void FadeToLevel() => animator.Trigger(ToMapTrigger);

    /// <summary>Fades from the map to the level that was tapped.</summary>
    public void FadeToLevel_2() => animator.Trigger(ToLevelTrigger);

    public void OnFadeComplete() => Scenes.Request(SceneNames.Map);

    public void OnFadeCompleteLevelSelectScene() => LevelSelectionLogic.Instance.LoadLevel();

    protected override void OnEnabled() => levelChanger = this;
}
