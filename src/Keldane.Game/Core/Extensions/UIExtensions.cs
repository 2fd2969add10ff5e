/*
 * Offers short cuts for interface parts: a brief punch of their scale, and access to the HUD's
 * register of elements that a bot can click by id.
 */
namespace Keldane;

public static class UIExtensions
{
    private const float PunchSeconds = 0.4f;

    private static readonly Vector3 PunchSize = new(0.2f, 0.2f, 0);

    public static void Punch(this SceneObject element) => element.PunchScale(PunchSize, PunchSeconds).Unscaled();

    /// <summary>Punches the object of an image, a box or any other part.</summary>
    public static void Punch(this Component part) => part.Object.Punch();

    public static void RegisterInteractable(this IBotInteractable element) => HUDManager.Instance.RegisterInteractable(element.GetElementID(), element);

    public static IBotInteractable? GetInteractable(this ElementButtonID id) => HUDManager.Instance.GetRegisteredInteractable(id);

    /// <summary>
    /// Does nothing when the lookup gives null, so an element must be registered before it can be
    /// clicked.
    /// </summary>
    public static void ClickInteractable(this ElementButtonID id) => id.GetInteractable()?.BotClick();
}
