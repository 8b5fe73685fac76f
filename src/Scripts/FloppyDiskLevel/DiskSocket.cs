namespace FloppyDiskLevel;

/// <summary>One drive of a cage.</summary>
public sealed class DiskSocket : Component
{
    internal bool isEmpty;
    internal Transform Entrance = null!;
    internal SocketCover socketCover = null!;
    internal SocketButton socketButton = null!;

    public int ColumnIndex => Owner.FindInParents<DiskSocketParent>()!.ColumnIndex;

    protected override void OnEnable()
    {
        isEmpty = true;
        Entrance = Owner.GetInChildren<SocketEntrance>().Transform;
        socketCover = Owner.GetInChildren<SocketCover>();
        socketButton = Owner.GetInChildren<SocketButton>();
    }

    public void OpenGate() => socketCover.Open();

    public void CloseGate() => socketCover.Close();

    public void PushButton() => socketButton.Push();

    public void PullButton() => socketButton.Pull();
}
