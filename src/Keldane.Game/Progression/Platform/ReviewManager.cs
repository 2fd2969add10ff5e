namespace Keldane.Progression;

/// <summary>Lets a button ask for the review prompt.</summary>
public class ReviewManager : Component
{
    public void RequestRating() => ServiceExtensions.Get<ReviewService>().RequestReview();
}
