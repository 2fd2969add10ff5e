namespace Keldane.World;

/// <summary>Opens the current rift's next tier, which draws new modifiers.</summary>
public sealed class HandleRiftCompleteCommand : ICommand
{
    public void Execute()
    {
        var rift = new RiftInterface(LevelProvider.LevelSchema.DB_ID);
        rift.IncreaseMaxAvailableTier();
        rift.ResetModifierIds();
    }
}
