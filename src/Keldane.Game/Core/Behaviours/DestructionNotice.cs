namespace Keldane;

/// <summary>Lets plain objects that serve a scene object leave their static events when it goes, as it does with its scene.</summary>
public static class DestructionNotice
{
    public static void WhenDestroyed(this SceneObject target, Action action) =>
        (target.Get<Notifier>() ?? target.Add(new Notifier())).Destroyed += action;

    private sealed class Notifier : Component
    {
        public event Action? Destroyed;

        protected override void OnDestroy() => Destroyed?.Invoke();
    }
}
