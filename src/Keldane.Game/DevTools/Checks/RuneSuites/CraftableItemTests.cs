namespace Keldane.DevTools;

/// <summary>The place for cases that hold for every craftable item. It has none, and the scene skips it.</summary>
public sealed class CraftableItemTests : BaseTowerTest;
