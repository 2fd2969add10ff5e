/*
 * Lays out a talent tree for each tower by handing three branches to Tree. A talent's place sets
 * both the tower level that opens it and the talent it needs first, so moving one within a branch
 * changes its unlocking as well as its look. Levels has four places for each branch; a fifth
 * talent would throw while this class initialises and make every tree unusable. The trees share
 * the talent objects of Talents and SupportTalents, so a change to one talent reaches each tree
 * that names it.
 */
using static Keldane.Content.SupportTalents;
using static Keldane.Content.Talents;
using static Keldane.Content.TalentSheet;

namespace Keldane.Content;

/// <summary>The talent tree of each tower, under the tower's own name.</summary>
/// <remarks>
/// A tower hears of its hits only from shots that fly, jets and rays, so talents that wait for a hit or a critical hit suit no other.
/// Extra shots suit those that fly.
/// </remarks>
public static class TalentCatalogue
{
    /// <summary>
    /// Traced through Tree, the first branch opens at levels 1, 3, 6 and 11, the second at 2, 4, 8
    /// and 13, and the third at 3, 7 and 10. The list comes back sorted by level: Power, Precision,
    /// Zeal, Haste, Ferocity and so on. Zeal and Haste both open at 3, and the stable sort keeps
    /// the earlier branch first.
    /// </summary>
    public static readonly List<TalentNode> Arrow =
        Tree([Power, Zeal, Finisher, Volley], [Precision, Ferocity, Frenzy, Bleed], [Haste, Wolfpack, Kindled]);
    public static readonly List<TalentNode> Repeater =
        Tree([Haste, Rhythm, Sunder, FifthStrike], [Precision, Gambler, Frenzy], [Power, Bloodlust, Ricochet]);
    public static readonly List<TalentNode> Ballista =
        Tree([Power, GiantSlayer, Spillover, Hunter], [Reach, Patience, Hermit], [Swivel, Duelist, Charged]);
    public static readonly List<TalentNode> Cannon =
        Tree([Power, Opener, Veteran, Brutality], [Haste, Caltrops, Concuss], [Precision, Fearless, Overload]);
    public static readonly List<TalentNode> Quake =
        Tree([Power, Sunder, Pressure, Bedrock], [Reach, Hobble, Brittle], [Haste, Elders, LastStand]);
    public static readonly List<TalentNode> Saw = Tree([Power, Finisher, Trophies], [Precision, Bleed, Ferocity], [Haste, Hobble, Bounty]);

    /// <summary>
    /// Attunement opens this tree where the physical ones above have Power, since it raises
    /// elemental damage only.
    /// </summary>
    public static readonly List<TalentNode> Ember =
        Tree([Attunement, Fester, Tar, Eruption], [Linger, Zeal, Fuse], [Haste, Company, Volley]);
    public static readonly List<TalentNode> Mortar =
        Tree([Attunement, Opener, Tar, Hellstorm], [Reach, LongSight, Hermit], [Haste, Ambush, Pressure]);
    public static readonly List<TalentNode> Dragon =
        Tree([Attunement, Fester, Corrode, Eruption], [Swivel, Linger, Fuse], [Study, Veteran, Warped]);
    public static readonly List<TalentNode> BlueFlame = Tree([Attunement, Fester, Fuse], [Linger, Tar, Amplify], [Haste, Opener, Echo]);

    public static readonly List<TalentNode> FireRevenant =
        Tree([Attunement, Fester, Trophies, Hellstorm], [Haste, Bloodlust, Conduit, Eruption], [Precision, Fearless, Fuse]);

    public static readonly List<TalentNode> Frost =
        Tree([Attunement, FirstFrost, Soak, Shatter], [Linger, Rime, Brittle, FifthStrike], [Haste, Study, Volley]);
    public static readonly List<TalentNode> Blizzard =
        Tree([Attunement, FirstFrost, Echo], [Reach, Linger, Soak, Hail], [Haste, Harmony, Amplify]);
    public static readonly List<TalentNode> Comet =
        Tree([Attunement, FirstFrost, Conduit, Concuss], [Reach, LongSight, Hail], [Haste, Rime, Resonance]);

    public static readonly List<TalentNode> IceRevenant =
        Tree([Attunement, FirstFrost, Brittle, FifthStrike], [Precision, Overload, Masterwork, Hunter], [Haste, Rime, Volley]);

    public static readonly List<TalentNode> Spark =
        Tree([Attunement, Rhythm, Amplify, FifthStrike], [Precision, Overload, Gambler], [Haste, Wolfpack, Smite]);
    public static readonly List<TalentNode> Storm =
        Tree([Attunement, Conduit, Veteran, Smite], [Reach, Resonance, Concuss], [Precision, Fearless, Overload]);
    public static readonly List<TalentNode> Prism =
        Tree([Attunement, GiantSlayer, Duelist, Hunter], [Reach, Corrode, Amplify], [Precision, Masterwork, Harmony]);

    /// <summary>
    /// The chaos trees go back to Power for their first node, as Attunement speaks of elemental
    /// damage, which the texts of Amplify and Eclipse count as fire, frost and lightning.
    /// </summary>
    public static readonly List<TalentNode> Hex =
        Tree([Power, Company, Enfeeble, Harvest], [Precision, Madness, Frenzy], [Haste, Resonance, Bounty]);
    public static readonly List<TalentNode> Toxin =
        Tree([Power, Fester, Corrode, Contagion], [Linger, Blight, Hobble], [Haste, Elders, Volley]);
    public static readonly List<TalentNode> Rift =
        Tree([Power, Ambush, Conduit, SoulBurst], [Precision, Madness, Overload, Eclipse], [Haste, LastStand, Enfeeble]);
    public static readonly List<TalentNode> ChaosCrystal =
        Tree([Power, Corrode, Enfeeble], [Linger, Brittle, Echo], [Haste, Veteran, Contagion]);

    public static readonly List<TalentNode> PlagueRevenant =
        Tree([Power, Fester, Blight, Contagion], [Linger, Corrode, Enfeeble, SoulBurst], [Haste, Trophies, Harvest]);

    /// <summary>
    /// startsLearned marks only the first node of the first branch, so Coinage is learned without a
    /// purchase and the rest are still to be bought.
    /// </summary>
    public static readonly List<TalentNode> Mint =
        Tree([Coinage, Interest, Jackpot], [Insurance, Alchemy], [Luck, Courage], startsLearned: true);
    /// <summary>
    /// The support trees draw on one small set of talents, so the same one may open at different
    /// levels: Courage at 1 here, but at 3 for Windmill and 4 for Mint.
    /// </summary>
    public static readonly List<TalentNode> Banner = Tree([Courage, WarCry, Braziers], [Breeze, Alarm], [Luck, Insurance]);
    public static readonly List<TalentNode> Windmill = Tree([Breeze, Gust, NorthWind], [Clarity, WarCry], [Courage, Interest]);
    public static readonly List<TalentNode> Beacon = Tree([Clarity, Alarm, StormLamp], [Luck, Omen], [Breeze, Insurance]);
    public static readonly List<TalentNode> Shrine = Tree([Luck, Omen, DarkRites], [Courage, Gust], [Clarity, Alchemy]);
}
