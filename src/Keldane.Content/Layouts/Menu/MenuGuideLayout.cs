/*
 * Hands the guide's lessons for the menu to the guide canvas. Add fetches the canvas, then makes
 * one Say call per lesson; Say wraps the id and the triggering action in a DirectorSplash and
 * passes it to guide.Lesson with the picture, title and words. The ids come through the alias Ids
 * and the actions through the static using, so a name that appears twice in one call stands for
 * two different members. The order of the calls is the order in which the lessons reach the
 * canvas.
 */
using static Keldane.Interface.DirectorActions;
using Ids = Keldane.Interface.DirectorSplashIds;

namespace Keldane.Content;

/// <summary>What the guide says in the menu: each thing once, when the player first has a use for it.</summary>
public static class MenuGuideLayout
{
    public static void Add(SceneObject gui)
    {
        // The local function Say captures this variable, so it has to be assigned before the first
        // Say call.
        var guide = gui.GuideCanvas();

        Say(Ids.Menu_Welcome_Message, Menu_Welcome_Message, Icons.Map, "Welcome to Keldane",
            "The road ahead is held by raiders, one field after another. Press <b>Next Level</b>, or click a flag on the map, to take it back.");
        // Shared opening of the three wordings below. It stops after "the" without a space, so
        // each use supplies the space before the tower's name.
        const string Towers = "You fight with the towers that you bring. Click a <b>+ slot</b> to add the";
        // The main text names both towers. OnlyLeft gives a shorter text for a GuideStep: under
        // ChooseArrow the player reads "to add the Arrow Tower, and then Enter", with no mention
        // of frost. Keep the three texts in step when the instructions change.
        Say(Ids.Level_Selected_Information, Level_Point_Shown, TowerCatalogue.Arrow.Icon, "Choose your towers",
            new($"{Towers} <b>Arrow Tower</b>, another for the <b>Frost Tower</b>, and then <b>Enter</b>.")
            {
                OnlyLeft = new Dictionary<GuideStep, string>
                {
                    [GuideStep.ChooseArrow] = $"{Towers} <b>Arrow Tower</b>, and then <b>Enter</b>.",
                    [GuideStep.ChooseFrost] = $"{Towers} <b>Frost Tower</b>, and then <b>Enter</b>.",
                },
            });
        Say(Ids.Menu_Next_Level_Info, Tower_Loadout_2, Icons.Tower, "Ready for battle",
            "Your choice of towers is kept from level to level. Change it whenever a map calls for another element.");
        // This has a trigger of its own, apart from the Level_Point_Shown that brings up the
        // lesson on choosing towers, so the two lessons do not hang on the same action.
        Say(Ids.Menu_Waypoints_Level_Info, Level_Point_Shown_Waypoints, Icons.Wave, "A longer road",
            "In this level enemies must pass <b>numbered banners</b> in order. A tower where their paths cross gets several turns at them.");

        Say(Ids.First_Tower_Level_Up, First_Tower_Level_Up, Icons.Upgrade, "A tower has grown",
            "Towers learn from every battle. Each <b>level</b> lets you upgrade one step further in the field, and opens new <b>talents</b> to buy with metal.");
        Say(Ids.Chest_Available, Chest_Available, Icons.Chest, "A chest by the road",
            "Some levels guard a <b>chest</b>. Once the level is won its chest glows on the map: click it to take what is inside.");
        Say(Ids.Open_First_KeyChest, Open_First_KeyChest, Icons.Key, "Forge a new tower",
            "Every star that you earn becomes a <b>key</b>, and you have enough for a new tower. Open the <b>Forge</b> in the bar below.");
        Say(Ids.Menu_Item_Added_To_Inventory, Menu_Item_Added_To_Inventory, Icons.Bag, "Something in your bag",
            "Pouches, runes and equipment are kept in your <b>Bag</b>. Have a look: some of it is waiting to be opened.");
        // The level 2 in this text is a plain literal, not read from any rule, so it must be
        // edited by hand if the level at which slots open changes.
        Say(Ids.Menu_First_Rune_Received, Menu_First_Rune_Received, Icons.Rune, "Your first rune",
            "A <b>rune</b> strengthens every tower of one kind. Set it in a slot on that tower's page, once the tower has reached level 2.");
        Say(Ids.Menu_View_Challenges, Menu_Level_Required_For_Challenges_Completed, Icons.Challenge, "Greater trials",
            "<b>Challenges</b> pay honor for your best results. <b>Rifts</b> grow harder with every tier, but only a first win pays in full: "
            + "later tiers pay as a replay, and a chest waits at each reward tier.");

        // For the three forge lessons the id and the action have different names, as with
        // Menu_Iron_Forge and Menu_Unstable_Forge_Message below, so match them by their place in
        // the call and not by likeness.
        Say(Ids.Menu_Forges, Menu_Crystal_Forge_Message, Icons.Forge, "A forge on the map",
            "You have reached a <b>forge</b>. Click it on the map to turn the wood, stone and shards of your victories into runes and equipment.");
        Say(Ids.Menu_Undying_Forge, Menu_Undying_Forge_Message, Icons.Forge, "A forge in the snow",
            "The <b>forge</b> of the Stonelands knows recipes that the one at home does not. Look for it along the road.");
        Say(Ids.Menu_Iron_Forge, Menu_Unstable_Forge_Message, Icons.Forge, "The empire's furnace",
            "The <b>forge</b> of the Iron Empire makes the finest things of all, from materials that only hard mode and the rifts give.");
        Say(Ids.Menu_Demo_Completed, Menu_Demo_Completed, Icons.Trophy, "The road goes on",
            "The Grasslands are safe. Press <b>Worlds</b>, at the top left of the map, to travel on to the next land.");

        // Each lesson goes in at Depth.Guide. The words are a LessonWords, to which a plain string
        // converts implicitly, so only a lesson with alternative wordings has to construct one.
        void Say(Ids id, DirectorActions on, Sprite? picture, string title, LessonWords words) =>
            guide.Lesson(new DirectorSplash { directorSplashId = id, showOnAction = on }, picture, title, words, Depth.Guide);
    }
}
