namespace FloppyDiskLevel;

/// <summary>One drive of a cage.</summary>
public sealed class DiskSocket : Component
{
    internal bool isEmpty;
    internal Transform Entrance = null!;
    internal SocketCover socketCover = null!;
    internal SocketButton socketButton = null!;

    /// <summary>Lit while a held disk would go in here for good if it were let go.</summary>
    internal SceneObject? sight;

    public int ColumnIndex => Owner.FindInParents<DiskSocketParent>()!.ColumnIndex;

    protected override void OnEnable()
    {
        isEmpty = true;
        Entrance = Owner.GetInChildren<SocketEntrance>().Transform;
        socketCover = Owner.GetInChildren<SocketCover>();
        socketButton = Owner.GetInChildren<SocketButton>();
        sight?.SetActive(false);
    }

    public void OpenGate() => socketCover.Open();

    public void CloseGate() => socketCover.Close();

    public void PushButton() => socketButton.Push();

    public void PullButton() => socketButton.Pull();

    public void ShowSight(bool isShown) => sight?.SetActive(isShown);
}
