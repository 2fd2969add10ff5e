namespace Keldane;

public static class ViewProvider
{
    /// <summary>The first live view of exactly this class. The HUD also remembers the views of add-on scenes that have gone.</summary>
    public static T? Get<T>() where T : BaseView => (T?)HUDManager.Instance.views.Find(view => view.GetType() == typeof(T) && view.Exists());

    public static SceneObject? GetGUIContainer() => Scenes.FindObject("_GUI");

    /// <summary>A hidden interface stays active: wave pay and perks go through it.</summary>
    public static void SetInterfaceShown(bool isShown) => HUDManager.Instance.mainCanvas?.Enabled = isShown;
}
