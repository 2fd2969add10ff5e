namespace Keldane.Interface;

/// <summary>A spell's card. It casts where it is dropped, and then cools down in game time.</summary>
public sealed class AbilityElementItem : ElementDraggable
{
    /// <summary>The radial cover that shrinks as the spell cools down.</summary>
    public required Image ShaderImage { get; init; }

    public AbilitySchema? AbilitySchema { get; private set; }

    /// <summary>Seconds until the spell is ready.</summary>
    public float Timer { get; private set; }

    public override string IconPath => "Mask/Icon";

    /// <summary>A summoning that finds no room costs nothing, so its cooldown waits for this tower.</summary>
    private TowerSchema? TowerSchemaToSummon => (AbilitySchema as SummonAbilitySchema)?.TowerSchema;

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        AbilitySchema = (AbilitySchema)schema!;
        OnDropSuccessAction = CastSpell;
        SetTimer(0);
    }

    public void CastSpell()
    {
        AbilitySchema!.Cast(new AbilityCastData { CastPoint = TouchManager.GetDropPoint(useHitHeight: true).position });
        if (TowerSchemaToSummon is null) ApplyCooldown();
    }

    public void ApplyCooldown() => SetTimer(AbilitySchema!.GetCooldown());

    protected override void OnCreate()
    {
        base.OnCreate();
        BuildingManager.onTowerBuilt += OnTowerBuilt;
    }

    protected override void OnDestroy()
    {
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        if (Timer > 0) SetTimer(Math.Max(Timer - Clock.DeltaTime, 0));
    }

    private void SetTimer(float seconds)
    {
        Timer = seconds;
        IsDisabled = seconds > 0;
        ShaderImage.Fill = seconds > 0 ? seconds / AbilitySchema!.GetCooldown() : 0;
    }

    private void OnTowerBuilt(BaseTower tower)
    {
        if (tower.Schema.DB_ID == TowerSchemaToSummon?.DB_ID) ApplyCooldown();
    }
}
