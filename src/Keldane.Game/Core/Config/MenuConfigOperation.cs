namespace Keldane;

public sealed class MenuConfigOperation(ConfigService service) : ConfigOperation(service)
{
    protected override IEnumerator<Wait> Run()
    {
        // Offline the answer comes at once, and the scene's objects have yet to subscribe to it.
        yield return Wait.Frame;
        yield return Wait.For(Fetch(levelId: null));
    }
}
