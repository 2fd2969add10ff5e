namespace Keldane.DevTools;

/// <summary>Casts the builder's spells in turn, each a little after it would be ready again.</summary>
public static class BotCaster
{
    private const float ExtraRest = 4;
    private const float TargetPoll = 3;
    private const float AimSeconds = 2;

    public static IEnumerator<Wait> Play()
    {
        var spells = Store.Instance.BuilderStore.Selected.SpellSchemas;
        // Starts at the second spell: three spells go 1, 2, 0, while a single one repeats. With no
        // spells the routine ends at once.
        for (var index = 1; spells.Count > 0; index++)
        {
            var spell = spells[index % spells.Count];
            yield return Wait.Seconds(spell.GetCooldown() + ExtraRest);
            while (EnemyProvider.GetEnemies().Count == 0 && CastPointOf(spell) == Vector3.Zero) yield return Wait.Seconds(TargetPoll);
            // The target is drawn afresh after this wait, so it may differ from the one that ended
            // the polling.
            yield return Wait.Seconds(AimSeconds);
            if (!GameManager.Instance.HasGameEnded) spell.Cast(new AbilityCastData { CastPoint = CastPointOf(spell) });
        }
    }

    /// <summary>
    /// Zero means no target. Other kinds of spell always get zero, so they wait for an enemy to
    /// appear and are cast at the origin.
    /// </summary>
    private static Vector3 CastPointOf(AbilitySchema spell) => spell switch
    {
        SummonAbilitySchema or ProjectilesAbilitySchema => EnemyProvider.GetEnemies().GetRandom()?.Position,
        ConditionAbilitySchema => TowersProvider.BuiltRegularTowers().GetRandom()?.Position,
        _ => null,
    } ?? Vector3.Zero;
}
