/*
 * Steps the game speed on each click and learns of the result through the time manager's event, so
 * the title also follows speed changes made elsewhere. The button is disabled while the game is in
 * its ended state.
 */
namespace Keldane.Interface;

/// <summary>Cycles the game through normal, double and triple speed, and shows the speed as its title.</summary>
public sealed class GameSpeedElementButton : ElementButton
{
    protected override void OnEnable()
    {
        base.OnEnable();
        TimeManager.onGameTimeSpeedChanged += OnSpeedChanged;
        GameManager.onGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TimeManager.onGameTimeSpeedChanged -= OnSpeedChanged;
        GameManager.onGameStateChanged -= OnGameStateChanged;
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        // Any speed outside the cycle, such as Half or Quadrouple, goes to Double.
        TimeManager.Instance.SetGameSpeed(TimeManager.Instance.GameTimeSpeedType switch
        {
            GameTimeType.Triple => GameTimeType.Normal,
            GameTimeType.Double => GameTimeType.Triple,
            _ => GameTimeType.Double,
        });
    }

    /// <summary>
    /// Half keeps the title already there, so a slowdown from X2 still reads X2.
    /// </summary>
    private void OnSpeedChanged(GameTimeType speed) => PTitle?.Value = speed switch
    {
        GameTimeType.Normal => "X1",
        GameTimeType.Double => "X2",
        GameTimeType.Triple => "X3",
        GameTimeType.Quadrouple => "X4",
        GameTimeType.Half => PTitle.Value,
        _ => "--",
    };

    /// <summary>
    /// Any state other than GameEnded enables the button again.
    /// </summary>
    private void OnGameStateChanged(GameManager.InGameState state) => IsDisabled = state == GameManager.InGameState.GameEnded;
}
