/*
 * Colours its button by whether its mode is the selected one. A tap goes to the TowerTargetModes
 * in PartialParent, which saves the mode and calls SetButtonUI on all its buttons, so the old
 * choice loses its colour.
 */
namespace Keldane.Screens;

/// <summary>The button of one target mode.</summary>
public sealed class TowerTargetModeElement : ElementButton
{
    public required TargetAquiringType TargetType { get; init; }
    public TowerTargetModes? PartialParent { get; set; }

    public override string IconPath => "Icon";

    public override string SymbolPath => "";

    /// <summary>
    /// A selection of None disables the button whatever its own mode is.
    /// </summary>
    public void SetButtonUI(TargetAquiringType selected)
    {
        var design = SettingsManager.UIDesignSettings;
        ApplyOptions(new ButtonElementOptions
        {
            CustomSymbol = selected == TargetType ? design.HexButtonOrange : design.HexButtonBlue, Punch = selected == TargetType,
            IsDisabled = selected == TargetAquiringType.None,
        });
    }

    public override void OnTap()
    {
        base.OnTap();
        PartialParent?.OnTargetModeSelected(TargetType);
    }
}
