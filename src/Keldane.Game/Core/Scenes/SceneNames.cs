/*
 * Names the scenes for code that loads or compares them, so the text must match the scenes' real
 * names. Bootstrapper also derives the game state from some of them: Menu gives Menu, Level and
 * Checks give InGame, and a name it does not list, such as Landing, gives PreMenu.
 */
namespace Keldane;

public static class SceneNames
{
    public const string Landing = "Landing";
    public const string Menu = "Menu";
    public const string Level = "World_Play";
    public const string Checks = "Project/Scenes/TestsScene";

    public const string LevelStart = "LevelStart_InGame_Scene";
    public const string Directors = "Directors_InGame_Scene";
    public const string Tutorials = "Tutorials_InGame_Scene";
    public const string Sandbox = "Sandbox_InGame_Scene";
    public const string LevelSuccess = "LevelSuccess_InGame_Scene";
    public const string LevelFailed = "LevelFailed_InGame_Scene";
    public const string LevelFailedEndless = "LevelFailedEndless_InGame_Scene";
    public const string TowerProgress = "TowerProgress_InGame_Scene";
    public const string DynamicResistance = "Dynamic_Resistance_InGame_Scene";
    public const string Forge = "Forge_Menu_Scene";
    public const string Difficulty = "GameDifficulty_Shared_Scene";
}
