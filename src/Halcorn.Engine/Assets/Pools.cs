namespace Halcorn.Engine;

/// <summary>
/// Reuses the instances of templates that come and go often. A returned instance is only deactivated, so whatever it must forget
/// it resets when it is enabled or disabled. The pools go with the main scene.
/// </summary>
public static class Pools
{
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var member = Runtime.System<PoolSystem>().Take(template) ?? Make(template);
        var instance = member.Object;
        member.IsIdle = false;
        if (instance.Scene is null || instance.Parent != parent) instance.SetParent(parent ?? Scenes.Active.Root, keepWorldPlace: false);
        instance.LocalScale = member.AuthoredScale;
        instance.Position = position;
        instance.Rotation = rotation ?? member.AuthoredRotation;
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Returns an instance to its pool; asking again does no harm. An object that came from no pool is destroyed.</summary>
    public static void Despawn(SceneObject instance)
    {
        if (instance.Get<PoolMember>() is not { } member)
        {
            instance.Destroy();
        }
        else if (!member.IsIdle && instance.Exists())
        {
            member.IsIdle = true;
            instance.SetActive(false);
            if (instance.Parent is not null) instance.SetParent(Scenes.Active.Root, keepWorldPlace: false);
            Runtime.System<PoolSystem>().Put(member);
        }
    }

    /// <summary>Builds instances ahead of need until so many are idle.</summary>
    public static void Prefill(Template template, int count)
    {
        while (IdleCount(template) < count) Runtime.System<PoolSystem>().Put(Make(template));
    }

    public static int IdleCount(Template template) => Runtime.System<PoolSystem>().IdleOf(template).Count;

    private static PoolMember Make(Template template)
    {
        var draft = template.Draft().Inactive();
        return draft.Add(new PoolMember(template, draft.LocalScale, draft.LocalRotation));
    }

    private sealed class PoolMember(Template template, Vector3 scale, Quaternion rotation) : Component
    {
        public Template Template => template;
        public Vector3 AuthoredScale => scale;
        public Quaternion AuthoredRotation => rotation;
        public bool IsIdle { get; set; } = true;
    }

    private sealed class PoolSystem : EngineSystem
    {
        private readonly Dictionary<Template, Queue<PoolMember>> idle = [];

        public Queue<PoolMember> IdleOf(Template template) => idle.TryGetValue(template, out var queue) ? queue : idle[template] = [];

        public void Put(PoolMember member) => IdleOf(member.Template).Enqueue(member);

        public PoolMember? Take(Template template)
        {
            while (IdleOf(template).TryDequeue(out var member))
            {
                if (member.Exists()) return member;
            }
            return null;
        }

        protected internal override void SceneEnded() => idle.Clear();
    }
}
