namespace Tarrowin.Services;

/// <summary>A store may end its review flow without showing anything, and this one always does.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    public int Launches { get; private set; }

    public Task<(ReviewError Error, ReviewInfo? Info)> RequestReviewInfo() =>
        NextFrame.Answer<(ReviewError, ReviewInfo?)>((ReviewError.NoError, new ReviewInfo()));

    public Task<ReviewError> LaunchReviewFlow(ReviewInfo info)
    {
        Launches++;
        return NextFrame.Answer(ReviewError.NoError);
    }
}
