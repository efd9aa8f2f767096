namespace ThreeRounds.Game.Shell.Navigation;

/// <summary>The targets of the buttons that lead to another screen.</summary>
public sealed class LoaderScenes : Component
{
    public string nameOfLevel = SceneNames.SuperAttackShop;

    public void LoadCharactersShopScene() => Scenes.RequestBehindLoadingScreen(nameOfLevel);
    public void AdertismentScene() => Scenes.Request(SceneNames.Advertisement);
    public void PurchaisesScene() => Scenes.Request(SceneNames.CoinShop);
    public void StanceWrestlingShop() => Scenes.Request(SceneNames.SkillShop);
    public void LevelSelectScene() => Scenes.Request(SceneNames.Map);
}

/// <summary>A button target that only reports the scene it stands for.</summary>
public sealed class LoadSceneFromVisualCharacter : Component
{
    public string gameScene = "";

    public void LoadGameScene() => Log.Info(gameScene);
}
