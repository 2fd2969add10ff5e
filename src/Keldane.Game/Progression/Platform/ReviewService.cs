/*
 * Registers the review service for the running system, whose requests open the outside prompt and
 * then note it in analytics.
 */
namespace Keldane.Progression;

/// <summary>Asks the player to rate the game.</summary>
public abstract class ReviewService : BaseService
{
    /// <summary>
    /// Runs for each subclass, so both review services carry the automatic request.
    /// </summary>
    protected ReviewService(GameStateInfoContainer container) : base(container) => Operations.Add(new AutoReviewOperation(this));

    public void RequestReview() => RequestReviewImpl();

    protected virtual void RequestReviewImpl()
    {
        Outside.Services.Links.RequestReview();
        AnalyticsManager.Instance.OnReviewRequested();
    }
}

public class GooglePlayReviewServiceImpl(GameStateInfoContainer container) : ReviewService(container);

public class AppStoreReviewServiceImpl(GameStateInfoContainer container) : ReviewService(container);

public class ReviewServiceFactory(GameStateInfoContainer container)
{
    /// <summary>
    /// Any system other than the iPhone gets the Google Play class; both inherit the same request
    /// unchanged.
    /// </summary>
    public void Register() => ServiceLocator.Current.Register<ReviewService>(
        container.CurrentOS == GameState.OS.Iphone ? new AppStoreReviewServiceImpl(container) : new GooglePlayReviewServiceImpl(container));
}
