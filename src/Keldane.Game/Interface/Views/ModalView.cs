/*
 * Adds sounds and an error state to BaseView. A subclass overrides ErrorMessage, and each opening
 * derives from it which button shows and whether the message does. CloseView hides the message and
 * both buttons, so the next opening starts afresh.
 */
namespace Keldane.Interface;

/// <summary>A modal whose action may be impossible. It then says why, and swaps its button for a dead one.</summary>
public class ModalView : BaseView
{
    public Text? TitleText { get; set; }
    public Text? MessageText { get; set; }
    public Image? Icon { get; set; }
    public ElementButton? EnabledButton { get; set; }
    public ElementButton? DisabledButton { get; set; }
    public SceneObject? messageContainer { get; set; }

    public virtual string ErrorMessage => "";
    public virtual bool HasError => !string.IsNullOrEmpty(ErrorMessage);

    protected override void Open(float closeAfter)
    {
        // Tested before base.Open makes the view visible, so opening a modal already on display is
        // silent.
        if (!ViewDisplayed && !MasterRoute) PlaySound(SettingsManager.AudioSettings.UI_Modal_Open);
        base.Open(closeAfter);
        UpdateBaseStates();
    }

    public override void CloseView()
    {
        if (ViewDisplayed) PlaySound(SettingsManager.AudioSettings.UI_Modal_Close);
        base.CloseView();
        messageContainer?.SetActive(false);
        EnabledButton?.Object.SetActive(false);
        DisabledButton?.Object.SetActive(false);
    }

    public void UpdateBaseStates()
    {
        SetButtonStates();
        SetModalMessage(ErrorMessage);
    }

    public void SetButtonStates()
    {
        EnabledButton?.Object.SetActive(!HasError);
        DisabledButton?.Object.SetActive(HasError);
    }

    public void SetModalMessage(string message)
    {
        // Without an error this returns and hides nothing; a message already on show stays until
        // CloseView.
        if (!HasError || messageContainer is null) return;

        messageContainer.SetActive(true);
        MessageText?.Value = message;
    }
}
