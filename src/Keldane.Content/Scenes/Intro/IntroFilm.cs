namespace Keldane.Content;

/// <summary>
/// What a new player sees on first entering the Grasslands: how the raiders came, and why the keep needs a builder.
/// Its words are here; what is seen is in <see cref="IntroScript"/>.
/// </summary>
public static class IntroFilm
{
    public const string SceneName = "Intro_Cinematic_Scene";

    private static readonly string[] Captions =
    [
        "For three hundred years the keep at Ashford has watched over the barley fields.",
        "Last night the warband's boats came in under the fog, and its gate now burns on the shore.",
        "The old walls will not hold. The keep has sent for its builder.",
    ];

    private static readonly SubtitleClip[] Subtitles =
    [
        new(0.6f, 6, "Dawn at Ashford. Two guards, and walls older than either of them."),
        new(7, 12.2f, "The raiders are in the bay. They will be at the gates by noon."),
        new(13, 19.4f, "Builder! Stone and timber. Stand a tower in their road."),
        new(20.5f, 25.8f, "Every tower is one more bend in their road, and one more volley."),
        new(27, 31.6f, "Hold the keep."),
    ];

    public static readonly SceneDefinition Scene = CutsceneLayout.Scene(SceneName, Captions, Subtitles, IntroScript.Film);
}
