namespace Keldane.Interface;

/// <summary>A control that the self-play bot can press.</summary>
public interface IBotInteractable
{
    ElementButtonID GetElementID();

    void BotClick();
}
