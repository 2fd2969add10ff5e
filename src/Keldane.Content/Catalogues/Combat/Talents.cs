/*
 * Defines the talents that the trees of the attacking towers draw on. Each pairs a text with an
 * effect built by a helper of TalentSheet: Raise for ranks, Grow and Surge for triggers, Grant for
 * enemy effects, and Cast, Strew and Convert for spells, traps and damage types. Talent copies
 * effectValue into Value for the {0} slot, after any with expression has been applied. Numbers
 * that live elsewhere, in a modifier, a chance or a duration, are typed into the text and must be
 * changed along with the code. The ID comes from the name in quotes, not from the field, so that
 * name has to be unique and stable.
 */
using static Keldane.Content.TalentSheet;
using static Keldane.Towers.TalentEffectSchema;
using Fx = Keldane.Enemies.DamageEffectType;

namespace Keldane.Content;

/// <summary>Every talent. Several towers may share one; each buys it for itself.</summary>
public static class Talents
{
    // Plain gains, bought a stack at a time.
    public static readonly TalentSchema Power = Talent("Power", "Sword", Theme.Bad, Minor,
        "Deals {0}% more damage for each rank.", Raise(StatTypes.Damage, 6, stacks: 5));
    /// <summary>
    /// Five ranks of 7 make 35%, against 30% for the five ranks of Power, but they count for
    /// elemental damage only. At Minor for each rank, both come to 300 metal.
    /// </summary>
    public static readonly TalentSchema Attunement = Talent("Attunement", "Creation", Theme.Magic, Minor,
        "Deals {0}% more elemental damage for each rank.", Raise(StatTypes.ElementalDamage, 7, stacks: 5));
    public static readonly TalentSchema Haste = Talent("Haste", "Speedometer", Theme.Good, Minor,
        "Reloads {0}% sooner for each rank.", Raise(StatTypes.AttackSpeed, 4, stacks: 5));
    public static readonly TalentSchema Reach = Talent("Reach", "Bullseye", Theme.Sky, Minor,
        "Reaches {0}% further for each rank.", Raise(StatTypes.AttackRange, 5, stacks: 3));
    /// <summary>
    /// The value is in points of critical chance, so five ranks add 25.
    /// </summary>
    public static readonly TalentSchema Precision = Talent("Precision", "Flare", Theme.Gold, Minor,
        "Gains {0}% critical chance for each rank.", Raise(StatTypes.CritChance, 5, stacks: 5));
    public static readonly TalentSchema Ferocity = Talent("Ferocity", "Knife", Theme.Gold, Minor,
        "Critical hits deal a further {0}% damage for each rank.", Raise(StatTypes.CritDamageMultiplier, 25, stacks: 3));
    public static readonly TalentSchema Swivel = Talent("Swivel", "RotateRight", Theme.Good, Minor,
        "Turns {0}% faster for each rank.", Raise(StatTypes.TurnRate, 40, stacks: 2));
    /// <summary>
    /// The value is in seconds here, although Raise calls its parameter percent. With both ranks, a
    /// mark of 4 seconds lasts 6.
    /// </summary>
    public static readonly TalentSchema Linger = Talent("Linger", "TimerSand", Theme.Magic, Minor,
        "Its slows, burns and marks last {0} second longer for each rank.", Raise(StatTypes.DebuffDurationBonus, 1, stacks: 2));
    /// <summary>
    /// The 8 is a share of the hit for each second, so three ranks add 24% of the hit a second. It
    /// works on damage over time that the tower already deals and brings none of its own.
    /// </summary>
    public static readonly TalentSchema Fester = Talent("Fester", "Biohazard", Theme.Fire, Minor,
        "Its damage over time deals a further {0}% of the hit each second, for each rank.",
        Raise(StatTypes.DotDamageMultiplier, 8, stacks: 3));
    public static readonly TalentSchema Study = Talent("Study", "School", Theme.Good, Minor,
        "Earns {0}% more experience for each rank.", Raise(StatTypes.ExperienceMultiplier, 15, stacks: 3));
    /// <summary>
    /// Raises a conversion stat instead of plain Damage, which is what lets the bonus grow with the
    /// builder's spell damage.
    /// </summary>
    public static readonly TalentSchema Conduit = Talent("Conduit", "AutoFix", Theme.Magic, Major,
        "Deals {0}% more damage, and this bonus grows with your spell damage.", Raise(StatTypes.SpellDamageConversionMultiplier, 20));

    // Gains that come with what happens in the battle.
    public static readonly TalentSchema Zeal = Talent("Zeal", "Sprout", Theme.Good, Major,
        "Deals {0}% more damage until it is upgraded to level 3.", Raise(StatTypes.Damage, 30) with { looseEffectAtLevel = 3 });
    /// <summary>
    /// Grow passes its count on as maxStacks but sets singlePurchase, so the talent is bought once
    /// and kills earn the stacks: 25 kills at 1% make 25%. With Raise, the same count would mean
    /// ranks to buy.
    /// </summary>
    public static readonly TalentSchema Trophies = Talent("Trophies", "Trophy", Theme.Gold, Major,
        "Each kill adds {0}% damage, up to 25 times.", Grow(TriggerOn.Kill, StatTypes.Damage, 1, times: 25));
    /// <summary>
    /// Reaches 30% after ten waves, at 3% for each.
    /// </summary>
    public static readonly TalentSchema Veteran = Talent("Veteran", "Medal", Theme.Gold, Major,
        "Each new wave adds {0}% damage, up to 10 times.", Grow(TriggerOn.WaveIncrease, StatTypes.Damage, 3, times: 10));
    /// <summary>
    /// effectValue is 0 and the gain lies in valueIncrease, so a {0} slot would show 0. That is why
    /// the text names the 4% itself.
    /// </summary>
    public static readonly TalentSchema Masterwork = Talent("Masterwork", "Anvil", Theme.Sky, Major,
        "Each upgrade adds 4% critical chance, up to 8 times.",
        Grow(TriggerOn.OnUpgrade, StatTypes.CritChance, 0, times: 8) with { levelBasedValue = true, valueIncrease = 4 });
    /// <summary>
    /// The bare numbers after the stat are the percentage and then the seconds. Three stacks make
    /// 30%, and because Surge marks the effect as a buff with a duration, they run out, unlike the
    /// lasting gains of Grow.
    /// </summary>
    public static readonly TalentSchema Bloodlust = Talent("Bloodlust", "Water", Theme.Bad, Major,
        "After a kill it reloads {0}% sooner for 5 seconds. Stacks 3 times.",
        Surge(TriggerOn.Kill, StatTypes.AttackSpeed, 10, 5, stacks: 3));
    /// <summary>
    /// With no stacks given, Surge allows one, so further critical hits cannot add to the 25%.
    /// </summary>
    public static readonly TalentSchema Frenzy = Talent("Frenzy", "RunFast", Theme.Good, Major,
        "After a critical hit it reloads {0}% sooner for 3 seconds.", Surge(TriggerOn.Crit, StatTypes.AttackSpeed, 25, 3));
    /// <summary>
    /// The first 4 is the percentage and the second the seconds. Eight stacks make 32%, which a
    /// tower holds only while it keeps firing.
    /// </summary>
    public static readonly TalentSchema Rhythm = Talent("Rhythm", "Metronome", Theme.Good, Major,
        "Each shot adds {0}% damage for 4 seconds. Stacks 8 times.", Surge(TriggerOn.Fire, StatTypes.Damage, 4, 4, stacks: 8));
    /// <summary>
    /// {0} shows the starting 30 only; the growth and the limit are typed into the text. From 30 to
    /// valueMax takes seven steps of 10.
    /// </summary>
    public static readonly TalentSchema Ambush = Talent("Ambush", "Eye", Theme.Bad, Major,
        "On waking from rest it deals {0}% more damage for 4 seconds, plus 10% a level, up to 100%.",
        Surge(TriggerOn.IdleEnd, StatTypes.Damage, 30, 4) with { levelBasedValue = true, valueIncrease = 10, valueMax = 100 });
    /// <summary>
    /// Triggered by StopFire, so it rewards a tower for shots held back. Three stacks give 45
    /// points of critical chance.
    /// </summary>
    public static readonly TalentSchema Patience = Talent("Patience", "Meditation", Theme.Sky, Major,
        "Each shot that it has to hold adds {0}% critical chance for 10 seconds. Stacks 3 times.",
        Surge(TriggerOn.StopFire, StatTypes.CritChance, 15, 10, stacks: 3));
    public static readonly TalentSchema LastStand = Talent("Last Stand", "ShieldAlert", Theme.Bad, Major,
        "When an enemy reaches the keep, it deals {0}% more damage for 12 seconds.",
        Surge(TriggerOn.EnemyReachedEnd, StatTypes.Damage, 60, 12));
    public static readonly TalentSchema Resonance = Talent("Resonance", "Waveform", Theme.Magic, Major,
        "When your builder casts a spell, it reloads {0}% sooner for 8 seconds.", Surge(TriggerOn.SpellCast, StatTypes.AttackSpeed, 30, 8));

    // Bonuses against certain enemies, or in certain company.
    public static readonly TalentSchema Duelist = Talent("Duelist", "Fencing", Theme.Bad, Major,
        "Deals 50% more damage to an enemy that has no other near it.", Grant(Fx.Isolation));
    /// <summary>
    /// This form of Grant sets no stat and no value; the bonus belongs to the modifier that
    /// Tunings.Effect builds. The figure in the text is therefore a copy, here and in the other
    /// talents that grant a bare effect type.
    /// </summary>
    public static readonly TalentSchema FirstFrost = Talent("First Frost", "SnowflakeAlert", Theme.Frost, Major,
        "Deals double damage to enemies that are not slowed.", Grant(Fx.Freezing));
    public static readonly TalentSchema Finisher = Talent("Finisher", "Skull", Theme.Bad, Major,
        "Deals 25% more damage to enemies at half health or less.", Grant(Fx.Brutal));
    public static readonly TalentSchema Opener = Talent("Opener", "ShieldOff", Theme.Bad, Major,
        "Deals 30% more damage to enemies with at least 80% of their health.", Grant(Fx.Breaking));
    public static readonly TalentSchema GiantSlayer = Talent("Giant Slayer", "Axe", Theme.Bad, Major,
        "Deals 15% more damage to big enemies and bosses.", Grant(Fx.GiantSlayer));
    public static readonly TalentSchema Fearless = Talent("Fearless", "AccountGroup", Theme.Gold, Major,
        "Critical hits deal 5% more damage for each other enemy near the one hit.", Grant(Fx.Fearless));
    /// <summary>
    /// Grant leaves the stat at None, so the with expression adds the critical chance and gives {0}
    /// its 30. The further 50% and the halved hits come with the WildShots modifier.
    /// </summary>
    public static readonly TalentSchema Gambler = Talent("Gambler", "Dice5", Theme.Gold, Major,
        "Gains {0}% critical chance and its critical hits a further 50% damage, but its other hits deal half.",
        Grant(Fx.WildShots) with { statType = StatTypes.CritChance, effectValue = 30 });
    /// <summary>
    /// Here {0} is the drawback: effectValue 25 sets the dead zone near the tower, while the bonus
    /// at the edge of the range comes from the Sniper modifier.
    /// </summary>
    public static readonly TalentSchema LongSight = Talent("Long Sight", "Telescope", Theme.Sky, Major,
        "Deals 50% more damage at the edge of its range, but ignores enemies within the nearest {0}% of it.",
        Grant(Fx.Sniper) with { statType = StatTypes.DeadRangeMultiplier, effectValue = 25 });
    /// <summary>
    /// The modifier is written out in full because it carries its own stat and value. The 60 sits
    /// in BaseValue and not in effectValue, so the text has to repeat it.
    /// </summary>
    public static readonly TalentSchema Hermit = Talent("Hermit", "Tent", Theme.Sky, Major,
        "Deals 60% more damage while no other tower stands within three and a half tiles.",
        Grant(new ModifierMetaData { EffectType = Fx.Solitary, StatType = StatTypes.Damage, BaseValue = 60 }));
    public static readonly TalentSchema Wolfpack = Talent("Wolfpack", "Paw", Theme.Good, Major,
        "Deals 5% more damage for each tower next to it.", Grant(Fx.Wolfpack));
    public static readonly TalentSchema Elders = Talent("Elders", "AccountSupervisor", Theme.Good, Major,
        "Deals 2% more damage for each level of the towers next to it.", Grant(Fx.Bearpack));
    /// <summary>
    /// The name in quotes gives the ID TALENT_MIXED_COMPANY. Renaming the field is harmless to
    /// purchases, but changing the string is not.
    /// </summary>
    public static readonly TalentSchema Company = Talent("Mixed Company", "Shape", Theme.Good, Major,
        "Deals 5% more damage for each other kind of tower next to it.", Grant(Fx.Diversity));
    public static readonly TalentSchema Harmony = Talent("Harmony", "YinYang", Theme.Good, Major,
        "Deals 20% more damage while towers of all four other damage types stand next to it.", Grant(Fx.Balance));

    // What its hits leave on the enemy.
    public static readonly TalentSchema Sunder = Talent("Sunder", "ShieldHalfFull", Theme.Physical, Major,
        "Enemies that it hits take 25% more physical damage for 4 seconds.", Grant(Fx.Sunder));
    public static readonly TalentSchema Amplify = Talent("Amplify", "Broadcast", Theme.Lightning, Major,
        "Enemies that it hits take 25% more fire, frost and lightning damage for 4 seconds.", Grant(Fx.Amplify));
    /// <summary>
    /// Cuts both ways: by its text the mark also shields the enemy from fire, so it works against
    /// fire towers that share the target.
    /// </summary>
    public static readonly TalentSchema Soak = Talent("Soak", "Waves", Theme.Frost, Major,
        "Enemies that it hits take 25% more frost and lightning damage, but 25% less fire, for 4 seconds.", Grant(Fx.Saturated));
    public static readonly TalentSchema Tar = Talent("Tar", "Barrel", Theme.Fire, Major,
        "Enemies that it hits take 25% more fire and chaos damage for 4 seconds.", Grant(Fx.Tarred));
    public static readonly TalentSchema Enfeeble = Talent("Enfeeble", "HeartBroken", Theme.Chaos, Grand,
        "Enemies that it hits take 25% more damage of every type for 4 seconds.", Grant(Fx.Weak));
    /// <summary>
    /// The extra damage is a stat of the tower, added by the with expression, while the price is
    /// paid through the Grounded modifier on the enemy. Only the 25 for damage reaches {0}.
    /// </summary>
    public static readonly TalentSchema Bedrock = Talent("Bedrock", "Terrain", Theme.Physical, Major,
        "Deals {0}% more damage, but enemies that it hits take 25% less lightning damage for 4 seconds.",
        Grant(Fx.Grounded) with { statType = StatTypes.Damage, effectValue = 25 });
    /// <summary>
    /// Built like Bedrock, with a gain for this tower and a loss for others: the mark weakens fire,
    /// frost and lightning hits on the same enemy, whichever tower deals them.
    /// </summary>
    public static readonly TalentSchema Eclipse = Talent("Eclipse", "Brightness3", Theme.Chaos, Major,
        "Deals {0}% more damage, but enemies that it hits take 75% less fire, frost and lightning damage for 4 seconds.",
        Grant(Fx.Elemental_Damp) with { statType = StatTypes.Damage, effectValue = 50 });
    public static readonly TalentSchema Brittle = Talent("Brittle", "GlassFragile", Theme.Frost, Major,
        "Enemies that it hits take 25% more damage from critical hits for 4 seconds.", Grant(Fx.Fragile));
    /// <summary>
    /// Tunings takes shares as fractions, so 0.15f is the 15% of the text and 4 its seconds. The
    /// effects of Raise and Surge count in whole percents instead.
    /// </summary>
    public static readonly TalentSchema Corrode = Talent("Corrode", "Flask", Theme.Chaos, Major,
        "Its hits lower the enemy's resistance to its damage type by 15% for 4 seconds.",
        Grant(Tunings.Lower(Fx.ResistanceModifier, 0.15f, 4)));
    public static readonly TalentSchema Hobble = Talent("Hobble", "Snail", Theme.Frost, Major,
        "Its hits slow by 20% for 2 seconds.", Grant(Tunings.Slow(0.2f, 2)));
    public static readonly TalentSchema Concuss = Talent("Concuss", "Hammer", Theme.Gold, Grand,
        "Its hits stun for 2 seconds. A stunned enemy is then immune for a while.", Grant(Fx.Stun));
    /// <summary>
    /// Three seconds at 0.3f repeat 90% of the critical hit in all. Passing FatalCrits as the
    /// effect type is what ties the burn to critical hits.
    /// </summary>
    public static readonly TalentSchema Bleed = Talent("Bleed", "WaterAlert", Theme.Bad, Major,
        "Critical hits deal 30% of their damage again every second for 3 seconds.", Grant(Tunings.Burn(0.3f, 3, Fx.FatalCrits)));
    public static readonly TalentSchema Overload = Talent("Overload", "FlashAlert", Theme.Lightning, Major,
        "Half of its critical hits afflict all enemies near the one hit, according to its damage type.", Grant(Fx.Overload));
    /// <summary>
    /// Calls Tunings.Effect directly because the short form of Grant takes an effect type alone and
    /// has no room for the second argument.
    /// </summary>
    public static readonly TalentSchema Madness = Talent("Madness", "HeadQuestion", Theme.Chaos, Major,
        "Each critical hit makes the enemy take 1% more damage, and walk 1% faster, up to 50 times.",
        Grant(Tunings.Effect(Fx.StackableMadness, 8)));
    public static readonly TalentSchema Bounty = Talent("Bounty", "HandCoin", Theme.Sky, Grand,
        "Enemies that die within 4 seconds of its hit pay 1 more crystal.", Grant(Fx.Money));
    public static readonly TalentSchema Fuse = Talent("Fuse", "Bomb", Theme.Fire, Grand,
        "Enemies that die within 4 seconds of its hit explode, and repeat that hit on those around.", Grant(Fx.DetonateOnDeath));
    public static readonly TalentSchema Contagion = Talent("Contagion", "Virus", Theme.Chaos, Grand,
        "Every enemy that it has hit bursts on dying and hurts those around.", Grant(Fx.VolatileCorpses));
    /// <summary>
    /// Needs both halves: the modifier for the leap and the OverkillSpread stat for its strength.
    /// The text has no {0} slot, so the 100 is not shown.
    /// </summary>
    public static readonly TalentSchema Spillover = Talent("Spillover", "CallSplit", Theme.Bad, Major,
        "Damage left over from a kill leaps to an enemy nearby.",
        Grant(Fx.OverkillSpread) with { statType = StatTypes.OverkillSpread, effectValue = 100 });

    // New ways of attacking.
    public static readonly TalentSchema Volley = Talent("Volley", "ArrowProjectileMultiple", Theme.Gold, Grand,
        "Fires a second shot at another enemy in range.",
        Grant(Fx.MultiShot) with { statType = StatTypes.MultishotBonus, effectValue = 1 });
    public static readonly TalentSchema Shatter = Talent("Shatter", "Octagram", Theme.Gold, Grand, "Its shots splash.", Grant(Fx.Splash));
    public static readonly TalentSchema Ricochet = Talent("Ricochet", "Reply", Theme.Gold, Grand,
        "Its shots bounce on through the enemies near the first.", Grant(Fx.Bouncing));
    public static readonly TalentSchema Echo = Talent("Echo", "Wifi", Theme.Magic, Grand,
        "Each pulse deals 10% more damage for every enemy that it hits.", Grant(Fx.Echoing));
    public static readonly TalentSchema FifthStrike = Talent("Fifth Strike", "Numeric5Circle", Theme.Gold, Grand,
        "Every fifth shot is followed by a special strike, according to its damage type.", Grant(Fx.ExtraStrike));
    public static readonly TalentSchema Pressure = Talent("Pressure", "Gauge", Theme.Fire, Grand,
        "Stores the damage left over from its kills, and releases it on all enemies nearby every 8 seconds.", Grant(Fx.OverkillPressure));
    public static readonly TalentSchema Brutality = Talent("Brutality", "HammerWrench", Theme.Bad, Grand,
        "Its kills have a chance of 10%, plus 2% a level, to stun the enemies around.", Grant(Fx.SweepingBrutality));
    public static readonly TalentSchema Hunter = Talent("Hunter", "CrosshairsGps", Theme.Sky, Grand,
        "Once a wave, it shoots for 8 more seconds at an enemy that has left its range.", Grant(Fx.MercilessHunter));
    /// <summary>
    /// The ID follows the quoted name and is TALENT_SOUL_HARVEST, although the trees refer to
    /// Harvest.
    /// </summary>
    public static readonly TalentSchema Harvest = Talent("Soul Harvest", "Ghost", Theme.Chaos, Grand,
        "Every death in its range adds a shot at another enemy for 15 seconds.", Grant(Fx.SoulHarvester));
    public static readonly TalentSchema SoulBurst = Talent("Soul Burst", "SkullScan", Theme.Chaos, Grand,
        "Gathers souls from deaths nearby. Ten release up to five shots of five times the damage.", Grant(Fx.SoulShatter));
    public static readonly TalentSchema Hellstorm = Talent("Hellstorm", "WeatherPouring", Theme.Fire, Grand,
        "While it is your highest fire tower, deaths nearby may call down a rain of fire, once in 30 seconds.", Grant(Fx.HellStorm));
    public static readonly TalentSchema Eruption = Talent("Eruption", "Volcano", Theme.Fire, Grand,
        "While it is your highest fire tower, every 20th shot calls down a fireball.", Grant(Fx.PeriodicEruption));
    /// <summary>
    /// The 10 is a chance in percent, rolled on firing and not on hitting. The 15% of the text
    /// belongs to the spell in TowerSpells, so it is changed there and copied here.
    /// </summary>
    public static readonly TalentSchema Smite = Talent("Smite", "WeatherLightning", Theme.Lightning, Grand,
        "One shot in ten calls a bolt on a random enemy, for 15% of your towers' combined damage.",
        Cast(TriggerOn.Fire, 10, TowerSpells.Smite, TargetSelectionMode.Random));
    /// <summary>
    /// A chance of 20 is one shot in five. No target mode is given, so Cast passes the default one,
    /// where Smite asks for a random enemy.
    /// </summary>
    public static readonly TalentSchema Hail = Talent("Hail", "WeatherHail", Theme.Frost, Grand,
        "One shot in five brings slowing hail down on its target.", Cast(TriggerOn.Fire, 20, TowerSpells.Hail));
    /// <summary>
    /// Waits for EnemyHit, so it suits only towers that hear of their hits; Rime and Blight roll on
    /// Fire and have no such need. Strew gives all three traps the same radius of 2.5.
    /// </summary>
    public static readonly TalentSchema Caltrops = Talent("Caltrops", "Asterisk", Theme.Physical, Major,
        "One hit in five strews caltrops, which slow and deal half its damage.", Strew(TriggerOn.EnemyHit, 20, TrapCatalogue.Caltrops));
    public static readonly TalentSchema Rime = Talent("Rime", "SnowflakeVariant", Theme.Frost, Major,
        "One shot in five ices the ground under its target, slowing by 50%.", Strew(TriggerOn.Fire, 20, TrapCatalogue.Rime));
    public static readonly TalentSchema Blight = Talent("Blight", "Mushroom", Theme.Chaos, Major,
        "One shot in four blights the ground under its target. Enemies on it take 25% more damage.",
        Strew(TriggerOn.Fire, 25, TrapCatalogue.Blight));
    /// <summary>
    /// Convert adds whatever exceeds 1, so 1.25f leaves the hit whole and adds 0.25 of it as fire:
    /// a hit of 100 gains 25. Writing 0.25f would instead turn a quarter of the hit into fire and
    /// add nothing. The text avoids {0}, which would show the raw factor.
    /// </summary>
    public static readonly TalentSchema Kindled = Talent("Kindled", "Fire", Theme.Fire, Major,
        "Its hits deal a further 25% as fire damage.", Convert(DamageTypes.Fire, 1.25f));
    public static readonly TalentSchema Charged = Talent("Charged", "Flash", Theme.Lightning, Major,
        "Its hits deal a further 25% as lightning damage.", Convert(DamageTypes.Lightning, 1.25f));
    /// <summary>
    /// Being below 1, 0.5f converts: a hit of 100 becomes 50 of its own type and 50 chaos, with the
    /// total unchanged.
    /// </summary>
    public static readonly TalentSchema Warped = Talent("Warped", "WeatherHurricane", Theme.Chaos, Major,
        "Half of its damage is dealt as chaos damage.", Convert(DamageTypes.Chaos, 0.5f));
}
