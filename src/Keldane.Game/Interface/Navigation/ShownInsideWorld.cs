namespace Keldane.Interface;

/// <summary>Puts the panel on its object away while the player is choosing a world.</summary>
public sealed class ShownInsideWorld : Component
{
    protected override void OnEnable()
    {
        WorldTraversalHandler.onWorldEntered += Show;
        WorldTraversalHandler.onWorldExited += Hide;
    }

    protected override void OnDisable()
    {
        WorldTraversalHandler.onWorldEntered -= Show;
        WorldTraversalHandler.onWorldExited -= Hide;
    }

    private void Show(WorldSchema world) => Require<Panel>().Show();

    private void Hide() => Require<Panel>().Hide();
}
