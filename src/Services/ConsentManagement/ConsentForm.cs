namespace Tarrowin.Services;

/// <summary>A dialog that asks whether ads may be personalised, and goes away with the answer.</summary>
public sealed class ConsentForm : Component
{
    internal Button _allow = null!;
    internal Button _refuse = null!;

    /// <summary>On a form that shows the answer given so far, the marks of the two choices.</summary>
    internal (SceneObject Allowed, SceneObject Refused)? _marks;

    private readonly TaskCompletionSource<bool> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    protected override void OnWake()
    {
        Owner.IsKeptAcrossScenes = true;
        _allow.Clicked.Bind(() => Close(isAllowed: true));
        _refuse.Clicked.Bind(() => Close(isAllowed: false));
    }

    public Task<bool> Ask(bool isAllowedNow)
    {
        _marks?.Allowed.SetActive(isAllowedNow);
        _marks?.Refused.SetActive(!isAllowedNow);
        return _answer.Task;
    }

    private void Close(bool isAllowed)
    {
        _answer.TrySetResult(isAllowed);
        Owner.Destroy();
    }
}
