namespace Tarrowin.Services;

/// <summary>How the local stand-ins answer: never inside the call, and always on the main thread.</summary>
internal static class NextFrame
{
    public static Task<T> Answer<T>(T value)
    {
        var answer = new TaskCompletionSource<T>();
        MainThread.Post(() => answer.SetResult(value));
        return answer.Task;
    }
}
