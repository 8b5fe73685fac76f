using LevelFrame;

namespace InboxCleanLevel.Controller;

/// <summary>The inbox has a title of its own where the level's number usually stands.</summary>
public sealed class InboxCleanLevelGenerator : FramedLevelGenerator<LevelController>
{
    protected override void OnEnable()
    {
        base.OnEnable();
        UIInGame.LevelNoPanel.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UIInGame.LevelNoPanel.SetActive(true);
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Inbox;
}
