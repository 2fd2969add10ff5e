namespace Keldane;

/// <summary>The guide's saved flags. The key is the bare name, so an action and a splash of the same name share one flag.</summary>
public static class DirectorExtensions
{
    public static bool IsCompleted(this DirectorActions action) => Store.GetBool(action.ToString());

    public static void SetCompleted(this DirectorActions action) => Store.SetBool(action.ToString(), true);

    public static bool IsViewed(this DirectorSplashIds splash) => Store.GetBool(splash.ToString());

    public static void SetViewed(this DirectorSplashIds splash) => Store.SetBool(splash.ToString(), true);

    public static void ResetViewed(this DirectorSplashIds splash) => Store.SetBool(splash.ToString(), false);
}
