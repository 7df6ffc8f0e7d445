namespace SecondHelping.Services;

public enum ReviewError
{
    NoError,
    NoConnection,
    TicketUsed,
}

/// <summary>The right to show the store's review once.</summary>
public sealed class ReviewTicket
{
    internal bool IsUsed { get; set; }
}

/// <summary>The store's in-app review, which here is a small card of thanks.</summary>
public sealed class StoreReview
{
    /// <summary>Gives a ticket, or else the reason why not.</summary>
    public async Task<(ReviewTicket? Ticket, ReviewError Error)> RequestReviewFlow()
    {
        await Clock.NextFrame();
        return Device.IsNetworkReachable ? (new ReviewTicket(), ReviewError.NoError) : (null, ReviewError.NoConnection);
    }

    /// <summary>Completes when the card has gone.</summary>
    public async Task<ReviewError> LaunchReviewFlow(ReviewTicket ticket)
    {
        if (ticket.IsUsed)
            return ReviewError.TicketUsed;

        ticket.IsUsed = true;
        var card = ReviewCard.Open();
        await Wait.Until(() => !card.IsAlive()).AsTask();
        return ReviewError.NoError;
    }
}
