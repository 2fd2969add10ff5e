/*
 * Plays the tutorial level by closing the guide's splashes and building towers, and checks which
 * waves follow. Start opens the level as for a player who has not completed the tutorial, with a
 * guide scene that holds just its canvas. Close then shows and closes a splash with a given id,
 * which moves the guide on as a player's click would. Waves are numbered from 1 here, as index 0
 * does not appear in Sent.
 */
using static Keldane.Interface.DirectorSplashIds;

namespace Keldane.Tests;

/// <summary>The guide's scene is left empty here, and the tests close its splashes themselves.</summary>
public sealed class TutorialWavesTests
{
    [Fact]
    public void EachStepOfTheGuideSendsAWaveAndTheSeventhWins()
    {
        using var drill = Start();

        Close(drill, InGame_Tutorial_Build_More_Towers);
        drill.FightUntil(() => drill.Stars.Count == 1);

        Close(drill, InGame_Wave_Cleared);
        drill.Build(TowerCatalogue.Arrow);
        // The first tower alone sends nothing; wave 2 waits for the second. The two walls below
        // repeat the pattern for wave 3.
        Assert.Equal([1], drill.Sent);
        drill.Build(TowerCatalogue.Frost);
        drill.FightUntil(() => drill.Stars.Count == 2);

        Close(drill, InGame_Build_Wall_Info_Modal);
        drill.Build(TowerCatalogue.Wall);
        Assert.Equal([1, 2], drill.Sent);
        drill.Build(TowerCatalogue.Wall);
        // Two more stars are awaited without a splash in between, because wave 4 follows wave 3 by
        // itself.
        drill.FightUntil(() => drill.Stars.Count == 4);

        Close(drill, InGame_Upgrade_Tower_Quest);
        drill.FightUntil(() => drill.Stars.Count == 5);
        Close(drill, InGame_Tile_Booster_Quest);
        drill.FightUntil(() => GameManager.Instance.HasGameEnded);
        drill.Game.Run(1);

        Assert.Equal([1, 2, 3, 4, 5, 6], drill.Sent);
        Assert.True(LevelCatalogue.Tutorial.IsCompleted);
        // Winning the tutorial marks it as completed but must leave the progress through the
        // world's levels at 0.
        Assert.Equal(0, WorldProgressHandler.HighestLevel);
    }

    [Fact]
    public void FreeCrystalsTrickleInUpTo33()
    {
        using var drill = Start();
        Close(drill, InGame_Tutorial_Build_More_Towers);
        // Starting 3 below the limit leaves the trickle room to reach 33 within six seconds, and
        // the exact comparison shows that it stops there.
        StatsManager.Crystals.Value = 30;

        drill.Game.Run(6);

        Assert.Equal(33, StatsManager.Crystals.Value);
    }

    [Fact]
    public void ARestartSendsAnUnclearedWaveAgainAndLeavesAClearedOneAlone()
    {
        using var drill = Start();
        Close(drill, InGame_Tutorial_Build_More_Towers);
        drill.FightUntil(() => drill.Spawned.Count == 2);
        GameManager.Instance.LevelFail();

        Drill.Waves.RestartWave();
        drill.FightUntil(() => drill.Stars.Count == 1);
        // Wave 1 has its star by now, so this restart must add no third entry to Sent.
        Drill.Waves.RestartWave();

        Assert.Equal([1, 1], drill.Sent);
        // Two enemies came before the fail, and the repeated wave then came in full instead of
        // resuming where it had stopped.
        Assert.Equal(2 + LevelCatalogue.Tutorial.mapSettings.WaveConfigs[1].EnemySpawnCounter(1), drill.Spawned.Count);
        Assert.Equal(2, WaveProvider.GetWaveCounter());
    }

    private static Drill Start() => new(LevelCatalogue.Tutorial, _ =>
    {
        PlayerProgressHandler.HasCompletedTutorial = false;
        Scenes.Register(new SceneDefinition(SceneNames.Tutorials, root => root.GuideCanvas()));
    });

    private static void Close(Drill drill, DirectorSplashIds id)
    {
        var splash = new DirectorSplash { directorSplashId = id, multiShhow = true };
        Scenes.Spawn("Splash", root => root.With(new Panel(), splash));
        // One step lets the newly spawned splash join the running scene before it is shown and
        // closed.
        drill.Game.Step();
        splash.ShowView();
        splash.CloseView();
    }
}
