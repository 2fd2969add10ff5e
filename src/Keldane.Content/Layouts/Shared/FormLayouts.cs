/*
 * Builds the feedback form and the username form. Each makes a modal, adds its field and its
 * submit button, hosts a view that is given both, and only then attaches the view's OnClick_Submit
 * to the button.
 */
namespace Keldane.Content;

/// <summary>The two forms that a player types into.</summary>
public static class FormLayouts
{
    /// <summary>What a leaderboard row has room for.</summary>
    private const int LongestName = 25;

    public static void AddFeedback(SceneObject gui)
    {
        var modal = gui.Modal("FeedbackView", "Feedback", width: 960);
        modal.Body.Label("Prompt", "Found a fault, or thought of something better? Tell us.");
        var message = modal.Body.TextField("Message", "Your message", multiline: true).Height(300).Require<TextField>();
        var submit = modal.Body.ButtonRow().Button("Submit", "Submit", ButtonStyle.Gold).Width(320).AsButton();
        // The button must exist before the view that holds it, so its handler is added afterwards,
        // from the view that Host returns.
        submit.Does(modal.Host(new FeedbackView { MessageField = message, SubmitButton = submit }, Depth.Form).OnClick_Submit);
    }

    public static void AddUsername(SceneObject gui)
    {
        var modal = gui.Modal("UsernameView", "Your name", width: 800);
        modal.Body.Icon("Portrait", Icons.Player, 112).Flex(0);
        modal.Body.Label("Prompt", "What shall the leaderboards call you?", Theme.Subheading);
        var name = modal.Body.TextField("Name", "At least three letters").Require<TextField>();
        // Empty at first, and passed to the view as RefusalText so that a rejected name can be
        // explained in the form.
        var refusal = modal.Body.Label("Refusal", "", Theme.Body with { Color = Theme.Bad }).Require<Text>();
        var submit = modal.Body.ButtonRow().Button("Submit", "Submit", ButtonStyle.Gold).Width(320)
            .AsButton(id: ElementButtonID.Landing_Submit_Username);
        submit.Does(modal.Host(new UsernameModalView { MessageField = name, SubmitButton = submit, RefusalText = refusal }, Depth.Form).OnClick_Submit);
        name.MaxLength = LongestName;
        // Submitting from the field taps the button, so both ways run the same handler. The
        // event's argument is ignored because the view holds the field itself.
        name.Submitted += _ => submit.OnTap();
    }
}
