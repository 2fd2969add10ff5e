/*
 * Leads the tutorial level by answering placed towers, finished construction and cleared waves
 * with the director actions that bring up its lessons. For the first two towers the arrow card is
 * locked while the tower is under construction, which holds back the next one until the lesson
 * about this one is raised. Cleared waves choose their lesson by the wave counter, and some of
 * them pay crystals. The tower and wall counts belong to the observer, and nothing here sets them
 * back to zero.
 */
using static Keldane.Interface.DirectorActions;
using static Keldane.Interface.DirectorActionsHandler;

namespace Keldane.Interface;

/// <summary>Follows the player through the tutorial level, and pays the crystals that each lesson needs.</summary>
public sealed class TutorialGuide : IObserver
{
    private const float LessonDelay = 0.75f;
    private const float SpellLessonDelay = 5;
    private const float UpgradeDelay = 0.15f;
    /// <summary>
    /// Paid at wave counters 2 and 3, with UpgradeAllowance at 5: 12 + 12 + 28 = 52 crystals over
    /// the level.
    /// </summary>
    private const int BuildingAllowance = 12;
    private const int UpgradeAllowance = 28;

    public int TutorialTowersBuilt { get; private set; }
    public int TutorialWallsBuilt { get; private set; }
    public bool HasBeenInitialised { get; private set; }

    public void Subscribe()
    {
        BaseView.onViewClosed += OnViewClosed;
        ElementDraggable.onElementDrag += OnElementDrag;
        BuildingManager.onTowerBuilt += OnTowerBuilt;
        ConstructionHandler.onTowerConstructionFinished += OnConstructionFinished;
        DragHandler.onTryPlace += OnTryPlace;
        ServiceExtensions.Get<WavesService>().onWaveCleared += OnWaveCleared;
    }

    public void UnSubscribe()
    {
        BaseView.onViewClosed -= OnViewClosed;
        ElementDraggable.onElementDrag -= OnElementDrag;
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        ConstructionHandler.onTowerConstructionFinished -= OnConstructionFinished;
        DragHandler.onTryPlace -= OnTryPlace;
        ServiceExtensions.Get<WavesService>().onWaveCleared -= OnWaveCleared;
        // Added only at wave counter 5 and dropped at the next upgrade; a player who leaves
        // between the two would otherwise leave it on a static event.
        BaseTower.onTowerUpgraded -= OnTowerUpgraded;
    }

    private static void LockArrowCard(bool isLocked) => BuildView.Instance?.SetDisabledTowerHotBarItemFor(TowerIds.Arrow, isLocked);

    private static void OnElementDrag(ElementDraggable card)
    {
        if (card is AbilityElementItem) Raise(InGame_Tutorial_First_Spell_Dragged);
    }

    private static void OnTryPlace(TowerBuildEvent request)
    {
        // A request without a tile changes nothing. With one, the card is locked here already,
        // before OnTowerBuilt locks it for the same tower.
        if (request.Tile is null || PlayerManager.Instance.PlayerProgressHandler.HasDraggedTower) return;
        LockArrowCard(true);
        Raise(InGame_Tutorial_First_Tower_Dragged);
    }

    private static void BeginLesson(DirectorActions lesson, int crystals)
    {
        // The crystals arrive at once and the lesson 0.75 seconds later, so they can be spent by
        // the time it appears.
        StatsManager.Crystals.Value += crystals;
        RaiseAfter(LessonDelay, lesson);
    }

    private static void OnTowerUpgraded(BaseTower tower)
    {
        // Removes itself first, so that a single upgrade raises the action and later ones do not.
        BaseTower.onTowerUpgraded -= OnTowerUpgraded;
        RaiseAfter(UpgradeDelay, InGame_Tower_Upgraded);
    }

    private static void OnWaveCleared(int stars)
    {
        // The counter is not the number in the action's name: 2 raises the first wave's lesson,
        // and 5 the third's, because 4 goes to the spells. Values outside 2 to 6 do nothing.
        switch (WaveProvider.GetWaveCounter())
        {
            case 2:
                BeginLesson(InGame_Tutorial_First_Wave_Cleared, BuildingAllowance);
                break;
            case 3:
                BeginLesson(InGame_Tutorial_Second_Wave_Cleared, BuildingAllowance);
                break;
            case 4:
                RaiseAfter(SpellLessonDelay, InGame_Tutorial_Use_Spells);
                break;
            case 5:
                BeginLesson(InGame_Tutorial_Third_Wave_Cleared, UpgradeAllowance);
                BaseTower.onTowerUpgraded += OnTowerUpgraded;
                break;
            case 6:
                RaiseAfter(LessonDelay, InGame_Tutorial_Fourth_Wave_Cleared);
                break;
        }
    }

    private void OnViewClosed(string viewId)
    {
        if (HasBeenInitialised || !View.LevelStart.HasId(viewId)) return;
        HasBeenInitialised = true;
        Raise(InGame_Tutorial_Welcome_Message);
    }

    private void OnTowerBuilt(BaseTower tower)
    {
        // This flag separates walls from towers, so a wall leaves the tower count alone. Tower,
        // wall, tower ends with two towers and one wall; a third tower makes the count 3 and no
        // longer locks the card.
        if (tower.Schema.shouldIgnoreTowerRelatedConfigs)
        {
            if (++TutorialWallsBuilt == 2) Raise(InGame_Tutorial_Second_Wall_Built);
        }
        else if (++TutorialTowersBuilt <= 2)
        {
            LockArrowCard(true);
        }
    }

    private void OnConstructionFinished(BaseTower tower)
    {
        // Goes by the count and not by the tower passed in, so OnTowerBuilt must have counted the
        // tower before its construction finishes.
        if (TutorialTowersBuilt is not (1 or 2)) return;
        LockArrowCard(false);
        Raise(TutorialTowersBuilt == 1 ? InGame_Tutorial_First_Tower_Built : InGame_Tutorial_Second_Tower_Built);
    }
}
