namespace Keldane.Towers;

/// <summary>Fires one projectile. The target is settled when the command is made, the aim when it is executed.</summary>
public sealed class LaunchProjectileCommand(TowerFireEvent towerFireEvent) : ICommand
{
    private readonly BaseAI? _target = towerFireEvent.Target.Exists() ? towerFireEvent.Target : towerFireEvent.Tower.Target;

    public void Execute()
    {
        if (!_target.Exists()) return;
        var tower = towerFireEvent.Tower;
        var aimPoint = tower.AimModule!.GetPredictedPosition(_target);
        tower.FiringModule!.CreateProjectile()?.OnFire(towerFireEvent with { AimPoint = aimPoint });
    }
}
