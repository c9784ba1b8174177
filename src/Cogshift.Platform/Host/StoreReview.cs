namespace Cogshift.Platform;

/// <summary>The store's review flow. It puts its question only if there is a store page to go to, and then once a run.</summary>
public sealed class StoreReview : EngineSystem
{
    private bool asked;

    /// <summary>Answers with a ticket, or with null when the store cannot be reached.</summary>
    public static void Request(Action<ReviewTicket?> done)
    {
        Journal.Record("review", "request", "");
        Backend.Later(() => done(Device.IsOnline ? new ReviewTicket(Clock.Frame) : null));
    }

    public static void Launch(ReviewTicket ticket, Action ended)
    {
        Journal.Record("review", "launch", "", ("ticket", ticket.Number));
        var review = Runtime.System<StoreReview>();
        if (review.asked || Device.AddressOf(Link.StorePage) is null)
        {
            Backend.Later(ended);
            return;
        }

        review.asked = true;
        Prompts.Ask(new Prompt("Enjoying the game?", "A short review helps others to find it.", "Review", "Not now", accepted =>
        {
            if (accepted)
            {
                Device.Open(Link.StorePage);
            }

            ended();
        }));
    }
}

/// <summary>The store's permission for one review.</summary>
public sealed record ReviewTicket(int Number);
