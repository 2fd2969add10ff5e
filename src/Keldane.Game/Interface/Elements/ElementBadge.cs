namespace Keldane.Interface;

/// <summary>Marks something as new or waiting, with a count if it has one.</summary>
public class ElementBadge : ElementItem
{
    public bool IsVisible => Object.IsActive;

    public void Toggle(bool state) => Object.SetActive(state);

    public void ShowBadge(int badgeValue = 0)
    {
        Toggle(true);
        if (badgeValue > 0) PTitle?.Value = $"{badgeValue}";
    }

    public void HideBadge() => Toggle(false);
}
