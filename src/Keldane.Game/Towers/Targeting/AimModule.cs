namespace Keldane.Towers;

/// <summary>Turns the tower's head, says when it points well enough to fire, and leads the shots.</summary>
public sealed class AimModule : BaseModule, ITowerModule
{
    private const float CloseQuarters = 10;
    private const float CloseFiringAngle = 90;
    private const float FarFiringAngle = 25;

    public TowerDirection TowerIdleDirection { get; set; }
    public SceneObject TopPart => field ??= Object.Child("Body/Head");

    /// <summary>Set until the tower has been built.</summary>
    public bool RotationDisabled { get; set; } = true;

    /// <summary>The share of the remaining turn that is made in each physics step.</summary>
    private float TurnSpeed => Maths.Clamp01(Tower.StatsModule.TurnRate / 100);

    private float AngleRequiredForFire => Tower.TargetModule?.DistanceToTarget < CloseQuarters ? CloseFiringAngle : FarFiringAngle;
    private bool ProjectileTypeWithoutRotation => Tower.FiringModule?.LoadedProjectileType == ProjectileTypes.Ray;
    private Vector3 GetIdleDirection => Position - TowerIdleDirection.direction;

    /// <summary>A trap never turns to its target, so one that strikes all around it would miss whatever crosses behind its head.</summary>
    private bool IsPulsingTrap => IsTrap && Tower.FiringModule?.LoadedProjectileType == ProjectileTypes.Area;

    private bool IsTrap => Tower.Schema.BuildCategory == TowerBuildCategory.Trap;

    public bool TargetInSight() =>
        ProjectileTypeWithoutRotation
        || IsPulsingTrap
        || (Tower.Target.Exists() && Rotations.Angle(TopPart.Forward, LevelDirectionTo(Tower.Target.Position)) < AngleRequiredForFire);

    public Vector3 GetPredictedPosition(BaseAI enemy)
    {
        var distance = Position.DistanceTo(enemy.Position);

        // An enemy that stands on a trap with no lead constant would make this 0 / 0.
        var share = distance > 0 ? distance / (distance + Tower.Schema.Projectile!.AimPredict) : 0;
        return enemy.Position + enemy.Object.Forward * (share * enemy.MoveHandler.AgentMoveSpeed);
    }

    public void Load()
    {
        TowerIdleDirection = SettingsManager.UISettings.TowerDirections[0];
        RotationDisabled = true;
    }

    public void Completed() => RotationDisabled = ProjectileTypeWithoutRotation;

    public void Upgrade() { }

    public void Sell() { }

    public void Disabled() => RotationDisabled = true;

    void ITowerModule.Enabled() => RotationDisabled = false;

    protected override void OnPhysicsStep()
    {
        if (RotationDisabled) return;
        if (IsTrap || Tower.TargetModule is { IsIdle: true }) TurnTowards(GetIdleDirection);
        else if (Tower.TargetModule is { IsTargetWithingRange: true }) TurnTowards(GetPredictedPosition(Tower.Target!));
    }

    private void TurnTowards(Vector3 point)
    {
        var direction = LevelDirectionTo(point);
        if (direction != Vector3.Zero) TopPart.Rotation = Quaternion.Lerp(TopPart.Rotation, Rotations.Look(direction), TurnSpeed);
    }

    private Vector3 LevelDirectionTo(Vector3 point) => (point - TopPart.Position).Flat();
}
