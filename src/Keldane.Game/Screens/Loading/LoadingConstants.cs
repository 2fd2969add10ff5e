/*
 * Holds the tips from which LoadingView draws one at random when none is saved and again on each
 * scene navigation; the number is part of each text, so inserting or moving a tip means
 * renumbering by hand.
 */
namespace Keldane.Screens;

public static class LoadingConstants
{
    public static readonly IReadOnlyList<string> GameTips =
    [
        "#1 Maze long paths for the enemies",
        "#2 Craft Runes and equip them on Towers",
        "#3 Place your towers strategically!",
        "#4 Purchase Talents for your Towers!",
        "#5 Tune your Towers target-priority.",
        "#6 Dont forget to upgrade your towers.",
        "#7 Solve Quests for more resources!",
        "#8 Visit the settings to tune the graphics.",
        "#9 Got stuck? You can adjust the difficulty in the settings.",
        "#10 Purchase new Spells and Upgrades for your builder",
        "#11 Dont forget to visit our Discord to see what is happening",
    ];
}
