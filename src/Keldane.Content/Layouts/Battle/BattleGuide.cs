/*
 * Scripts the guide as splashes that start and end on game actions. AddTutorial puts all its steps
 * on one canvas through three helpers, and Step turns each into a DirectorSplash with its start
 * and end conditions. Lessons explain something in a window, while tasks wait for the player to do
 * something and may point at a button. AddHints serves the other levels with a single lesson and
 * its own trigger. Names with the Ids prefix are splashes; bare ones such as InGame_Tower_Upgraded
 * are actions, brought in by the static using.
 */
using static Keldane.Interface.DirectorActions;
using Ids = Keldane.Interface.DirectorSplashIds;

namespace Keldane.Content;

/// <summary>What the guide says in a level. The tutorial's splashes show every time, so that it can be begun again.</summary>
public static class BattleGuide
{
    public static void AddTutorial(SceneObject root)
    {
        // The three groups share this canvas. Each step carries its own start condition, so the
        // tie between steps lies in ids and actions and not in these calls.
        var guide = root.GuideCanvas(AuraCatalogue.TileDamage);
        AddFirstTowers(guide);
        AddFrostAndWalls(guide, root);
        AddSpellsAndUpgrades(guide);
    }

    /// <summary>The guide of every level after the tutorial.</summary>
    public static void AddHints(SceneObject root) => root.GuideCanvas()
        .Lesson(
            new() { directorSplashId = Ids.InGame_Waypoint_Map }, Icons.Wave, "Way points",
            "Enemies must visit the <b>numbered banners</b> in order before they make for the keep. Build where their paths cross.")
        .With(new DirectorWaypointTrigger());

    private static void AddFirstTowers(SceneObject guide)
    {
        // The first argument names this splash and the second the action that shows it. They
        // differ here by little more than the _1 at the end, so take care not to swap them.
        guide.Lesson(
            Step(Ids.InGame_Tutorial_Welcome_Message_1, InGame_Tutorial_Welcome_Message), TowerCatalogue.Arrow.Icon, "Welcome, builder",
            "Enemies come through the <b>gate</b> and march on your <b>keep</b>. Build towers, and see that none of them arrives.");
        // This task names no starting action; it follows the welcome lesson through that lesson's
        // id. Removing or renaming the lesson would leave it without its cue.
        guide.Task(
                Step(Ids.InGame_Tutorial_Welcome_Message_2, after: Ids.InGame_Tutorial_Welcome_Message_1,
                    until: InGame_Tutorial_First_Tower_Dragged),
                Icons.Builder, "Drag the <b>Arrow Tower</b> onto a tile between the gate and the keep")
            .DragHint(ElementButtonID.InGame_First_Tower_Slot);
        // Here the cue is an action, the first tower being built, and not the close of the task
        // before. The hint drags from the same slot again.
        guide.Task(
                Step(Ids.InGame_Tutorial_Build_More_Towers, InGame_Tutorial_First_Tower_Built, until: InGame_Tutorial_Second_Tower_Built),
                Icons.Builder, "Well built! Add a <b>second tower</b>, and the first wave will come")
            .DragHint(ElementButtonID.InGame_First_Tower_Slot);
    }

    private static void AddFrostAndWalls(SceneObject guide, SceneObject root)
    {
        guide.Lesson(
            Step(Ids.InGame_Wave_Cleared, InGame_Tutorial_First_Wave_Cleared), TowerCatalogue.Frost.Icon, "A new tower",
            "Fallen enemies and cleared waves pay <b>crystals</b>. Spend them on a <b>Frost Tower</b>: it slows them for your arrows.");

        // Outside the guide's canvas, which is off between splashes.
        var reminder = root.AddChild("Reminder").AtDepth(Depth.Modal);
        reminder.Banner(Icons.Frost, "Build a <b>Frost Tower</b> near your arrows");
        // ShowsAfter must be the id of the frost lesson above, as it is the only link between the
        // two.
        reminder.Add(new DirectorReminder { ShowsAfter = Ids.InGame_Wave_Cleared, Panel = reminder.Add(new Panel()) });

        guide.Lesson(
            Step(Ids.InGame_Build_Wall_Info_Modal, InGame_Tutorial_Second_Wave_Cleared), TowerCatalogue.Wall.Icon, "Build a maze",
            "Enemies walk round whatever you build. <b>Walls</b> are cheap: use them to make the way long. You can never close it.");
        // Two hints serve the two moves: the arrow points at the tab that holds the walls, and the
        // drag hint starts from the wall's slot.
        guide.Task(
                Step(Ids.InGame_Build_Wall_Quest, after: Ids.InGame_Build_Wall_Info_Modal, until: InGame_Tutorial_Second_Wall_Built),
                Icons.Wall, "Open the <b>Support</b> tab and put <b>two walls</b> in the enemies' way")
            .Arrow(ElementButtonID.InGame_Support_Tab, distance: 130).DragHint(ElementButtonID.InGame_Wall_Tower_Slot);
    }

    private static void AddSpellsAndUpgrades(SceneObject guide)
    {
        guide.Task(
                Step(Ids.Ingame_Use_Spells, InGame_Tutorial_Use_Spells, until: InGame_Tutorial_First_Spell_Dragged),
                Icons.Spellbook, "Your builder knows a <b>spell</b>. Drag it onto the enemies")
            .DragHint(ElementButtonID.InGame_First_Spell_Slot);

        // Cleared waves pace the lessons: the first brings frost, the second walls, the third
        // upgrades and the fourth booster tiles. The last three each hand over to a task by their
        // id.
        guide.Lesson(
            Step(Ids.InGame_Upgrade_Tower_Info_Modal, InGame_Tutorial_Third_Wave_Cleared), Icons.Upgrade, "Upgrades",
            "Tougher enemies are on their way. An <b>upgraded</b> tower hits harder and takes no more room.");
        guide.Task(
                Step(Ids.InGame_Upgrade_Tower_Quest, after: Ids.InGame_Upgrade_Tower_Info_Modal, until: InGame_Tower_Upgraded),
                Icons.Upgrade, "Click one of your towers and <b>upgrade</b> it")
            .Arrow(ElementButtonID.InGame_Upgrade_View_Upgrade_Tower, distance: 264);

        guide.Lesson(
            Step(Ids.InGame_Tile_Booster_Info_Modal, InGame_Tutorial_Fourth_Wave_Cleared), Icons.Rune, "Booster tiles",
            "Some tiles glow with old magic, and <b>strengthen</b> the tower that stands on them. One is about to wake.");
        guide.Task(
            Step(Ids.InGame_Tile_Booster_Quest, after: Ids.InGame_Tile_Booster_Info_Modal, until: InGame_Tutorial_Tile_Booster_Tapped),
            Icons.Rune, "Click the <b>glowing tile</b> to see what it does");
    }

    /// <summary>
    /// A step starts either on an action or after another splash, and each call gives one of the
    /// two; the other stays None. Lessons leave until at None, while tasks name the action that
    /// completes them. For example, the wall task has after set to the wall lesson and until set to
    /// the second wall being built. The flag multiShhow is set here for every tutorial step,
    /// whereas AddHints makes its splash without it.
    /// </summary>
    private static DirectorSplash Step(Ids id, DirectorActions on = None, Ids after = Ids.None, DirectorActions until = None) =>
        new() { directorSplashId = id, showOnAction = on, showOnClosedDirectorId = after, completeOnAction = until, multiShhow = true };
}
