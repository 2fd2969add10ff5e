/*
 * Keeps what lies under the pointer and who took part in the current press, and calls their
 * listeners accordingly. Hover must run first, since Press, TurnWheel and Cursor read the list it
 * leaves. Press records the listeners and drag candidates, Drag may hand the press to one of them,
 * and Release ends it and decides on the click. Calls go out through Tell, and offers that only
 * one listener may take go through FirstToAccept.
 */
namespace Halcorn.Engine.UI;

/// <summary>Turns the pointer's movements and presses into calls on the listeners under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>A press that strays less than this is still a click.</summary>
    private const float DragThreshold = 14;

    /// <summary>What is under the pointer, and then the interface objects above that in the tree.</summary>
    private List<SceneObject> hovered = [];
    private List<SceneObject> dragCandidates = [];
    private List<IPressListener> pressed = [];
    private List<IClickListener> clickable = [];
    private IDragListener? dragged;

    public bool IsOverInterface { get; private set; }

    public Cursor Cursor =>
        Nearest<IPressListener>() is [TextField { Interactable: true }, ..] ? Cursor.Beam
        : Nearest<IClickListener>().Concat<IPointerListener>(Nearest<IPressListener>()).Any(Invites) ? Cursor.Hand
        : Cursor.Arrow;

    public bool IsOver(SceneObject target) => hovered.Contains(target);

    public void Hover(Vector2? point)
    {
        var before = hovered;
        hovered = point is { } at ? ObjectsAt(at) : [];
        IsOverInterface = hovered is [{ Placement: RectBox }, ..];
        // Exits are told before enters. An object in both lists hears neither, so moving from a
        // button's label to its bare face does not make the button exit and enter again.
        Tell(before.Except(hovered).SelectMany(ListenersOn<IHoverListener>), listener => listener.OnPointerExit());
        Tell(hovered.Except(before).SelectMany(ListenersOn<IHoverListener>), listener => listener.OnPointerEnter());
    }

    public void Press()
    {
        (pressed, clickable, dragCandidates) = (Nearest<IPressListener>(), Nearest<IClickListener>(), hovered);
        Tell(pressed, listener => listener.OnPointerDown());
    }

    public void Drag(Vector2 travel, Vector2 delta)
    {
        // The offer is made once a press, because the candidates are emptied whether or not one
        // accepts; if none does, the press can still end as a click. The first OnDrag gets the
        // whole travel: after three steps of 6 in one direction, 18 passes 14 and is sent as the
        // delta, so the earlier steps are not lost.
        if (dragged is null && travel.Length() > DragThreshold)
        {
            dragged = FirstToAccept<IDragListener>(dragCandidates, listener => listener.OnDragBegin(travel));
            (dragCandidates, delta) = ([], travel);
        }

        if (dragged is not null)
            Tell([dragged], listener => listener.OnDrag(delta));
    }

    public void CancelClick() => clickable = [];

    public void Release()
    {
        // A click needs a listener that was pressed and is still nearest under the pointer. The
        // list is settled before OnPointerUp runs, so CancelClick called from there comes too
        // late.
        var clicked = dragged is null ? clickable.Intersect(Nearest<IClickListener>()).ToList() : [];
        Tell(pressed, listener => listener.OnPointerUp());
        if (dragged is not null)
            Tell([dragged], listener => listener.OnDragEnd());
        (pressed, clickable, dragCandidates, dragged) = ([], [], [], null);
        // Told last, when the press is already cleared, so a click listener finds no press or drag
        // in progress.
        Tell(clicked, listener => listener.OnPointerClick());
    }

    /// <summary>Answers whether a listener used the turn.</summary>
    public bool TurnWheel(float notches) => FirstToAccept<IWheelListener>(hovered, listener => listener.OnWheel(notches)) is not null;

    private static bool Invites(IPointerListener listener) =>
        listener is not (Control { Interactable: false } or Control { ShowsState: false });

    private static List<SceneObject> ObjectsAt(Vector2 point)
    {
        var objects = new List<SceneObject>();
        // The walk goes from the innermost object outwards and stops at the first without a
        // RectBox. The world is asked only when the interface gives nothing, and then adds one
        // object without its parents.
        for (var link = Picker.InterfaceAt(point); link?.Placement is RectBox; link = link.Parent)
            objects.Add(link);
        if (objects.Count == 0 && Picker.WorldAt(point) is { } inWorld)
            objects.Add(inWorld);
        return objects;
    }

    private static IEnumerable<T> ListenersOn<T>(SceneObject target) =>
        target.Components.Where(component => IsAwake(component) && (component as PointerEvents)?.Ignores<T>() != true).OfType<T>();

    private static bool IsAwake(Component? component) => component.Exists() && component.IsActiveAndEnabled;

    private static void Tell<T>(IEnumerable<T> listeners, Action<T> call) where T : IPointerListener
    {
        // The copy lets a listener change the lists being walked. Wakefulness is checked again
        // before each call, since an earlier listener may have disabled or destroyed a later one.
        foreach (var listener in listeners.ToList())
        {
            if (IsAwake(listener as Component))
                Log.Guard(() => call(listener));
        }
    }

    private static T? FirstToAccept<T>(List<SceneObject> objects, Func<T, bool> ask) where T : class, IPointerListener
    {
        T? taker = null;
        // Once there is a taker, ??= no longer evaluates ask, so listeners further out are not
        // offered it.
        Tell(objects.SelectMany(ListenersOn<T>), listener => taker ??= ask(listener) ? listener : null);
        return taker;
    }

    /// <summary>
    /// Stops at the first object with a listener of this kind and returns all of that object's, so
    /// its ancestors hear no press or click.
    /// </summary>
    private List<T> Nearest<T>() =>
        hovered.Select(target => ListenersOn<T>(target).ToList()).FirstOrDefault(found => found.Count > 0) ?? [];
}
