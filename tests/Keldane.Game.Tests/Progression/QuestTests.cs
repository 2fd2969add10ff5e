/*
 * Checks how quests gain progress, complete and open again, by raising events or changing state in
 * a game at the menu and reading the quest stores.
 */
namespace Keldane.Tests.Progression;

public sealed class QuestTests : IDisposable
{
    private readonly GameHost game = Economy.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFollowUpStartsFromNothingAndLockedQuestsDoNotCount()
    {
        var first = MissionCatalogue.Store.GetById("MISSION_TOWER")!;
        var next = Assert.Single(first.GiveQuestsOnComplete);
        var gems = Currencies.Gem.Balance();

        // The follow-up is still locked when its event comes, so this must leave no progress once
        // closing the first quest activates it.
        QuestHandler.IncrementTask(next.QuestEvent);
        QuestHandler.IncrementTask(first.QuestEvent);
        Assert.True(first.Interface.IsCompleted);
        first.Interface.SetClosed();

        Assert.Equal((true, 0f), (next.Interface.IsActive, next.GetProgress()));
        Assert.Equal(gems, Currencies.Gem.Balance());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecurringQuestReopensWithItsExcess(bool quitsAtOnce)
    {
        var quest = QuestCatalogue.SlayEnemies;
        // Three more than required: closing the quest must reopen it at 3 and not at 0, even when
        // the game restarts before another frame has run.
        QuestHandler.IncrementTask(QuestEvents.EnemiesSlain, (int)quest.RequirementAmount + 3);
        Assert.Contains(quest, Store.Instance.QuestStore.CompletedQuests);

        quest.Interface.SetClosed();
        if (quitsAtOnce)
        {
            game.Restart();
            game.OpenMenu();
        }

        game.Run(0.3f);
        Assert.Equal((true, 3f), (quest.Interface.IsActive, quest.GetProgress()));
    }

    [Fact]
    public void AComputedQuestCompletesWithNoEvent()
    {
        var quest = QuestCatalogue.Store.GetById("TOWER_LEVEL_1")!;
        Assert.True(quest.Interface.IsActive);

        // Changing the tower's level is enough; no event is raised, so the quest must work out its
        // progress from the tower itself.
        Store.Instance.TowerStore.All[0].ProgressInterface.LevelsUnlocked = 3;

        Assert.Contains(quest, Store.Instance.QuestStore.CompletedJourneys);
    }
}
