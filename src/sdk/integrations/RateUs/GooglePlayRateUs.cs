/*
 * Requests a review ticket from the store and then launches the review with it. ShowRateUS returns
 * at once, and failures of either step reach only the log.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Runs the store's in-app review. The game is not told how it went.</summary>
public sealed class GooglePlayRateUs : IRateUs
{
    private readonly StoreReview _reviewManager = new();
    private ReviewTicket? _playReviewInfo;

    public void ShowRateUS() => Review().Forget();

    private async Task Review()
    {
        (_playReviewInfo, var error) = await _reviewManager.RequestReviewFlow();
        // Whether to go on depends on the ticket, not on the error code.
        if (_playReviewInfo is null)
        {
            MorqGamesLoger.DebugError("[GooglePlayRateUs] Failed to show rate us dialog with error: " + error);
            return;
        }

        error = await _reviewManager.LaunchReviewFlow(_playReviewInfo);
        // A ticket is used for one launch, even a failed one; the next call requests another.
        _playReviewInfo = null;
        if (error != ReviewError.NoError)
            MorqGamesLoger.DebugError("[GooglePlayRateUs] Failed to send review with error: " + error);
    }
}
