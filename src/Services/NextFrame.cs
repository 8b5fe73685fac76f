namespace Tarrowin.Services;

/// <summary>How the local stand-ins answer: like the real services never inside the call, but always on the main thread.</summary>
internal static class NextFrame
{
    public static Task<T> Answer<T>(T value)
    {
        var answer = new TaskCompletionSource<T>();
        MainThread.Post(() => answer.SetResult(value));
        return answer.Task;
    }
}
