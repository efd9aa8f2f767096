/*
 * Names the scenes for calls to Scenes.Request. Inside AssetRefEnemyLoader the plain name
 * SceneNames means a string field of that class, which hides this type.
 */
namespace ThreeRounds.Game.Shell;

/// <summary>The scenes that are loaded by name.</summary>
public static class SceneNames
{
    public const string MainMenu = "Main Menu";
    public const string Map = "SelectLevel";
    public const string Arcade = "CharacterSelection ARCADE";
    public const string Fighters = "Character Menu Scene";
    public const string SuperAttackShop = "Characters Shop Menu";
    public const string SkillShop = "Stance & Wrestling Scene";
    public const string Advertisement = "Advertisement";
    public const string CoinShop = "Shop Money Ads Scene 29.05.19";
    public const string Loading = "Loading";
}
