namespace Keldane.Interface;

/// <summary>
/// The title and hint over a list with nothing in it, for a screen that must tell an empty list from one it could not fill,
/// such as what an account holds while the account cannot be reached.
/// </summary>
public sealed record EmptyStateWords(Text Title, Text Hint)
{
    public static EmptyStateWords From(SceneObject emptyState) =>
        new(emptyState.Child("Title").Require<Text>(), emptyState.Child("Desc").Require<Text>());

    public void Say(string title, string hint)
    {
        Title.Value = title;
        Hint.Value = hint;
    }
}
