namespace Keldane.Towers;

/// <summary>Makes a tower spring up when it is built or upgraded, and collapse when it is sold.</summary>
public sealed class TowerBodyTweens : Component
{
    private const float BuildSeconds = 0.3f;
    private const float RemoveSeconds = 0.05f;
    private static readonly Vector3 Squashed = new(1.1f, 0.4f, 1.1f);

    public void PlayBuild()
    {
        Object.KillTweens();
        Object.LocalScale = Squashed;
        Object.ScaleTo(1, BuildSeconds).Eased(Ease.OutBack);
    }

    public void PlayRemove()
    {
        Object.KillTweens();
        Object.ScaleTo(Squashed, RemoveSeconds);
    }
}
