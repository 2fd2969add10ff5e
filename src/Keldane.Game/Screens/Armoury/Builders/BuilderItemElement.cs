/*
 * Draws a spell or perk with its ownership and level, and watches the item so that a purchase
 * redraws it. Loading moves the subscription to the new item, and a purchase leads, after a short
 * delay, to a reload and then to OnPuchasedCallback.
 */
namespace Keldane.Screens;

/// <summary>One of a builder's spells or perks. The element's icon is its frame, which tells whether it is owned.</summary>
public sealed class BuilderItemElement : ElementItem
{
    private const float ReloadDelay = 0.25f;

    private IBuyableItem? watched;

    public required Sprite IsOwnedTexture { get; init; }

    /// <summary>Shows the item's own icon.</summary>
    public required Image Picture { get; init; }

    public Action? OnPuchasedCallback { get; set; }

    public IUpgradeableItem? UpgradeableItem => schema as IUpgradeableItem;

    public override string IconPath => "";

    public override void LoadElementContent(BaseSchema? loadedSchema, ElementOptions? options = null)
    {
        base.LoadElementContent(loadedSchema, options);
        Picture.Sprite = schema?.Icon;
        Icon?.Sprite = GetTexture();
        SetValue(GetValueText());
        Watch(schema as IBuyableItem);
    }

    public Sprite? GetTexture() => UpgradeableItem?.GetIsOwned() == true ? IsOwnedTexture : OriginalIcon;

    /// <summary>
    /// Goes by level and not by ownership: level 3 gives "Lvl 3", while level 0 or an item that has
    /// no levels gives "Not Owned".
    /// </summary>
    public string GetValueText() => UpgradeableItem?.GetUpgradeLevel() is > 0 and var level ? $"Lvl {level}" : "Not Owned";

    protected override void OnDestroy() => Watch(null);

    private void Watch(IBuyableItem? item)
    {
        // Dropping the old subscription first keeps a reload of the same item from being notified
        // twice.
        watched?.onPurchased -= OnPurchased;
        watched = item;
        watched?.onPurchased += OnPurchased;
    }

    private void OnPurchased() => Core.Promise(ReloadDelay, () =>
    {
        // The tile may have been destroyed during the delay.
        if (!this.Exists()) return;
        LoadElementContent(schema);
        OnPuchasedCallback?.Invoke();
    });
}
