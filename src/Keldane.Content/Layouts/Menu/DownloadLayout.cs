/*
 * Builds the modal shown during a download and gives its progress bar to ContentDownloadingView as
 * the slider to move.
 */
namespace Keldane.Content;

/// <summary>The progress of a download of new levels.</summary>
public static class DownloadLayout
{
    public static void Add(SceneObject gui)
    {
        var modal = gui.Modal("ContentDownloadView", "Downloading", width: 800);
        // Hides the modal's close button, so that it cannot be used to dismiss the download.
        modal.Close.Inactive();
        modal.Body.Icon("Picture", Icons.Map, 128);
        modal.Body.Label("Message", "Fetching the lands that lie ahead…", Theme.Subheading);
        modal.Host(new ContentDownloadingView { ProgressSlider = modal.Body.Bar("Progress", Theme.Sky).AsProgress() }, Depth.Form);
    }
}
