/*
 * Lets ServiceLocator start and stop different services through the same calls.
 */
namespace Keldane;

public interface IService
{
    void Load();

    void Dispose();
}
