namespace Keldane.Interface;

/// <summary>The landing scene's HUD root. It never hides its loading overlays: the scene itself is one.</summary>
public sealed class HudLandingManager : HUDManager;
