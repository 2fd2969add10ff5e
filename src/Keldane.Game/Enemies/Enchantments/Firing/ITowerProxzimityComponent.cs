namespace Keldane.Enemies;

/// <summary>A rule whose value depends on the towers near its own.</summary>
public interface ITowerProxzimityComponent
{
    void Calculate(List<BaseTower> nearbyTowers);
}
