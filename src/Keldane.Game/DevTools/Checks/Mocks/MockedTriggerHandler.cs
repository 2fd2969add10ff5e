namespace Keldane.DevTools;

/// <summary>For an enemy template whose low-life trigger should never fire.</summary>
public sealed class MockedTriggerHandler : TriggerHandler
{
    public override void LoadHandler() => ModifierProvider = Ai.ModifierProvider;
}
