/*
 * Handles bidding in memory: it keeps the last options, records each request and answers through
 * MainThread.Post. The answer is a plain text that holds no bid.
 */
namespace Tarrowin.Services;

/// <summary>Answers every request with a bid of nothing, or with an error when the slot has no id.</summary>
public sealed class LocalAdBidding : IAdBidding
{
    public BiddingOptions? Options { get; private set; }

    /// <summary>
    /// Filled when a request is created, so requests that are never started appear too.
    /// </summary>
    public RecentLog<(BidKind Kind, int Width, int Height, string SlotId)> Requests { get; } = new();

    public void Initialize(string appId, BiddingOptions options) => Options = options;

    public IBidRequest CreateRequest(BidKind kind, int width, int height, string slotId)
    {
        Requests.Add((kind, width, height, slotId));
        return new Request(slotId);
    }

    private sealed class Request(string slotId) : IBidRequest
    {
        private bool _isReleased;

        /// <summary>
        /// The flag is read when the posted action runs, not when Start is called, so a Release in
        /// between silences both callbacks.
        /// </summary>
        public void Start(Action<object> onResponse, Action<object> onError) => MainThread.Post(() =>
        {
            if (_isReleased)
            {
                return;
            }

            if (slotId.Length == 0)
            {
                onError("No slot id");
            }
            else
            {
                onResponse("No bid for " + slotId);
            }
        });

        public void Release() => _isReleased = true;
    }
}
