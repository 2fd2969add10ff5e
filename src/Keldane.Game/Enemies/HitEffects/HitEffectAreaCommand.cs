namespace Keldane.Enemies;

/// <summary>A death that does something to each enemy near the corpse, and shows an effect on them a frame later.</summary>
public abstract class HitEffectAreaCommand(SceneObject impactTransform, LevelModifierTypes effectKind) : ICommand
{
    private const float Radius = 5.5f;

    public virtual void Execute()
    {
        List<Vector3> reached = [];
        foreach (var enemy in Utils.GetEnemiesWithinDistance(impactTransform.Position, Radius))
        {
            // A chain of detonations may have got to this one first.
            if (!enemy.Exists() || enemy.Life <= 0) continue;
            Affect(enemy);
            reached.Add(enemy.Position);
        }
        if (reached.Count > 0) Core.WaitFrames(1, () => ShowEffects(reached));
    }

    protected abstract void Affect(BaseAI enemy);

    private void ShowEffects(List<Vector3> positions)
    {
        var effect = SpawnManager.Instance.Effects.GetModifierEffectREference(effectKind);
        foreach (var position in positions) SpawnEffectCommand.Play(effect, position);
    }
}
