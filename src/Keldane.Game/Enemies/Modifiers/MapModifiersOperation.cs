/*
 * Builds the list of modifiers once the game has been scaled, hands it to the service, and then
 * appends the rift schemas found for the stored level.
 */
namespace Keldane.Enemies;

/// <summary>Puts the modifiers of the level, of its mode and of its rift into force.</summary>
public sealed class MapModifiersOperation(ModifiersService service) : ModifiersOperation(service)
{
    public override void Subscribe() => GameScaler.onGameScaled += OnGameScaled;

    public override void UnSubscribe() => GameScaler.onGameScaled -= OnGameScaled;

    private void OnGameScaled(ScaledMapSettings settings)
    {
        var modifiers = Scaling.Utils.GetLevelModifiers(settings);
        // Endless mode adds the resistance rule, which DynamicResistanceOperation acts on; if the
        // catalogue has no such modifier, the list stays as it is.
        if (LevelLoadingHandler.LevelMode == LevelModeType.Endless
            && LevelModifierTypes.DynamicResistance.GetModifierForType() is (true, var resistance))
        {
            modifiers.Add(resistance);
        }

        Service.SetModifiers(modifiers);
        foreach (var schema in Store.Instance.RiftStore.GetLevelModifiers(LevelLoadingHandler.StoredLevelID))
        {
            Service.AppendAllInSchema(schema);
        }
    }
}
