/*
 * Small commands that each change one counter of the level passed to them: attempts and failures
 * go up by one, and a reset sets the failures back to zero.
 */
namespace Keldane.World;

/// <summary>Writes one of a level's saved records.</summary>
public interface ILevelMetaDataCommand : ICommand;

public sealed class IncreaseAttemptNumberCommand(LevelSchema level) : ILevelMetaDataCommand
{
    public void Execute() => level.Interface.AttemptNumber.Mod(1);
}

public sealed class IncreaseFailCounterCommand(LevelSchema level) : ILevelMetaDataCommand
{
    public void Execute() => level.Interface.FailCounter.Mod(1);
}

public sealed class ResetFailCounterCommand(LevelSchema level) : ILevelMetaDataCommand
{
    public void Execute() => level.Interface.FailCounter.Set(0);
}
