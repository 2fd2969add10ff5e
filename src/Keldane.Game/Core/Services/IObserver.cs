namespace Keldane;

/// <summary>A plain class that listens to events between these two calls.</summary>
public interface IObserver
{
    void Subscribe();

    void UnSubscribe();
}
