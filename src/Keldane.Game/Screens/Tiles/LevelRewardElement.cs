namespace Keldane.Screens;

/// <summary>A small tile for a reward or a cost, which explains itself when pressed.</summary>
public class LevelRewardElement : ElementButton
{
    public override string IconPath => "Icon";

    public override string TitlePath => "Bonus/Title";

    public override void OnTapDown()
    {
        base.OnTapDown();
        if (schema is not null) HUDManager.Instance.ViewTooltip(new() { Title = schema.Name, Message = $"\n{schema.Description}" });
    }
}
