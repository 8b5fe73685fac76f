namespace Tarrowin.Services;

public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}

/// <summary>What the store hands out in advance for one launch of its review flow.</summary>
public sealed class ReviewInfo;

/// <summary>The app store's in-app review.</summary>
public interface IStoreReview
{
    Task<(ReviewError Error, ReviewInfo? Info)> RequestReviewInfo();

    Task<ReviewError> LaunchReviewFlow(ReviewInfo info);
}
