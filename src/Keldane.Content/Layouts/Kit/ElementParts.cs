namespace Keldane.Content;

/// <summary>Makes the game's elements out of the kit's parts. Each returns the element, so place the part first.</summary>
public static class ElementParts
{
    private static readonly (string Name, Align At, float Scale)[] StarPlaces =
        [("Left", Align.BottomLeft, 1), ("Right", Align.BottomRight, 1), ("Center", Align.Top, 1.2f)];

    public static ElementItem AsItem(this SceneObject part, BaseSchema? schema = null) => part.Add(new ElementItem { schema = schema });

    /// <param name="id">The name by which the bot and the guide know it.</param>
    /// <param name="confirm">The first tap only arms it, and shows its symbol.</param>
    /// <param name="spins">A tap disables it and shows its spinner, until its owner applies new options.</param>
    /// <param name="disarmedBy">The view whose closing takes back a first tap.</param>
    public static ElementButton AsButton(
        this SceneObject part, Action? tapped = null, ElementButtonID id = ElementButtonID.Unspecific,
        bool confirm = false, bool spins = false, View disarmedBy = View.Empty) => part.Add(new ElementButton
        {
            customOnTapEvent = tapped, buttonID = id, requireConfirm = confirm, spinOnExecute = spins, resetOnViewClose = disarmedBy,
        });

    /// <summary>A button that opens the scene's view of this class.</summary>
    public static ElementButton Opens<T>(this SceneObject part) where T : BaseView =>
        part.AsButton(() => ViewProvider.Get<T>()!.ShowView());

    /// <summary>Gives a button its action once the view that needs the button has been made.</summary>
    public static T Does<T>(this T button, Action tapped) where T : ElementButton
    {
        button.customOnTapEvent += tapped;
        return button;
    }

    public static ElementCheckbox AsCheckbox(this SceneObject part) => part.Add(new ElementCheckbox());

    /// <summary>For a <c>Price</c> or a <c>PriceButton</c>: its amount turns red while the player cannot pay it.</summary>
    public static IsBuyable AsPrice(this SceneObject part, CurrencySchema? currency = null, int cost = 0) => part.Add(new IsBuyable
    {
        textObjectPro = part.Child("Value").Require<Text>(), IconToPunch = part.Find("Icon-btn") ?? part.Child("Icon"),
        typeOfCurrency = currency, Cost = cost,
    });

    /// <summary>For a <c>Bar</c>.</summary>
    public static Progressbar AsProgress(this SceneObject part, float seconds = 0.25f) =>
        part.Add(new Progressbar { barFillerImage = part.Child("Fill").Require<Image>(), updateSpeedSeconds = seconds });

    /// <summary>For a <c>Badge</c>: hidden until a view or a tile shows it.</summary>
    public static ElementBadge AsBadge(this SceneObject part) => part.Inactive().Add(new ElementBadge());

    /// <summary>Fills a <c>TabStrip</c>. Each page is renamed after its tab's id, as the switch requires; the first is open.</summary>
    public static ElementTab AsTabs(this SceneObject strip, params (string Id, string Title, SceneObject Page)[] tabs)
    {
        foreach (var (id, title, page) in tabs)
        {
            page.Name = id + "Tab";
            strip.Tab(id, title, isOpen: id == tabs[0].Id)
                .Add(new ElementTabButton { TabId = id, ColorActive = Color.White, ColorInActive = Theme.Muted });
        }

        return strip.Add(new ElementTab { tabContainers = [.. tabs.Select(tab => tab.Page)], HideAllButFirstOnStartup = true });
    }

    /// <summary>A press shows these words or, without any, those of the element's schema.</summary>
    public static SceneObject Explained(this SceneObject part, string? title = null, string? message = null) =>
        part.With(new WithTooltip { ViewData = new() { Title = title, Message = message } });

    /// <summary>A counter that follows the player's balance, and explains the currency when pressed.</summary>
    public static SceneObject Balance(this SceneObject parent, CurrencySchema currency, bool hideOnZero = false, float width = 184) =>
        parent.Counter(currency.typeOfCurrency.ToString(), currency.Icon, width: width)
            .With(new ElementCurrency { schema = currency }, new WithCurrency { HideOnZero = hideOnZero }).Explained();

    /// <summary>Three hollow stars, with a <see cref="StarsElement"/> that pops the earned ones in.</summary>
    public static SceneObject Stars(this SceneObject parent, string name, float starSize = 96)
    {
        var rating = parent.AddChild(name).Sized(3.2f * starSize, 1.25f * starSize);
        foreach (var (place, at, scale) in StarPlaces)
        {
            rating.Icon(place + "Hollow", Icons.EmptyStar, starSize * scale).Put(at);
            rating.Icon(place, Icons.Star, starSize * scale).Put(at).Inactive();
        }

        return rating.With(new StarsElement());
    }
}
