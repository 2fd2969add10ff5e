namespace Keldane;

/// <summary>Hosts the routines of plain classes. They all end when it is disabled.</summary>
public sealed class CoroutineManager : Singleton<CoroutineManager>
{
    protected override void OnDisable() => Object.StopRoutines();
}
