namespace Keldane.DevTools;

/// <summary>The weak play that a campaign level must punish.</summary>
public enum WalkoverArmy
{
    /// <summary>One of each start tower, never upgraded, on the free tiles nearest the keep: no maze at all.</summary>
    Plain,

    /// <summary>
    /// The start towers of a fresh profile, never upgraded, on the recommended tiles as far as crystals go: no perk, spell or talent.
    /// </summary>
    FreshProfile,
}
