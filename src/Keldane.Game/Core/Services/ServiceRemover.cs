/*
 * Ends the services through ServiceLocator.Current, which keeps them registered.
 * ExternalClientsService is left out of the scene's teardown and disposed of only on quitting. A
 * service that is not registered logs an error and does not stop the rest.
 */
namespace Keldane;

/// <summary>Disposes of the scene's services when the scene is torn down.</summary>
public sealed class ServiceRemover : Component
{
    protected override void OnDestroy()
    {
        var services = ServiceLocator.Current;
        services.Dispose<ConfigService>();
        services.Dispose<AchievementService>();
        services.Dispose<MicroScenesService>();
        services.Dispose<ModifiersService>();
        services.Dispose<ScalingService>();
        services.Dispose<WavesService>();
        services.Dispose<LoadingService>();
        services.Dispose<ReviewService>();
        services.Dispose<ContentService>();
    }

    protected override void OnQuit() => ServiceLocator.Current.Dispose<ExternalClientsService>();
}
