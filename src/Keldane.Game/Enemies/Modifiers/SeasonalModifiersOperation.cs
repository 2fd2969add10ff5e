namespace Keldane.Enemies;

/// <summary>Adds the season's modifiers to a seasonal level. The weekly season wins over the monthly.</summary>
public sealed class SeasonalModifiersOperation(ModifiersService service) : ModifiersOperation(service)
{
    public override void Subscribe() => GameScaler.onGameScaled += OnGameScaled;

    public override void UnSubscribe() => GameScaler.onGameScaled -= OnGameScaled;

    private void OnGameScaled(ScaledMapSettings settings)
    {
        if (LevelProvider.GetCurrentLevel() is not { metaTags: var tags }) return;
        var season = new[] { LevelMetaTags.Weekly_Seasonal, LevelMetaTags.Monthly_Seasonal }.FirstOrDefault(tags.Contains);
        foreach (var schema in SeasonalModifiersHandler.GetModifierSchemasFromSeasonConfig(season)) Service.AppendAllInSchema(schema);
    }
}
