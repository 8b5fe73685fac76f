/*
 * Deals with the files one at a time. AwaitFile waits until a file is enabled and not yet
 * activated, and Sort then drags it to the tray or leaves it to Shred, which first waits for the
 * shredder to stop. The losing case sends whatever comes to the shredder.
 */
using ShredLevel;

namespace Tarrowin.Playtest;

/// <summary>Carries each good file to the tray and each bad one to the shredder, once that is free.</summary>
public sealed class ShredPlayer : ScriptedPlayer
{
    public override MiniGame MiniGame => MiniGame.Shred;

    public override IEnumerable<Stage> Stages => Deals(6);

    public override IEnumerable<Loss> Losses => [new("shredding a good file", ShredAGoodFile)];

    public static Vector3 Tray => Scene.Get<ApprovedBox>().Transform.Position;

    public static Vector3 Mouth => Scene.Get<ShredderEntrance>().Transform.Position;

    public override void Play()
    {
        // The index only counts the files; AwaitFile decides which one is next.
        for (int i = 0; i < ShredLevelManager.shredableFiles.Count; i++)
            Sort(AwaitFile());
    }

    public ShredableFile AwaitFile()
    {
        Hand.Await(() => InPlay() is not null);
        return InPlay()!;

        static ShredableFile? InPlay() => ShredLevelManager.shredableFiles.Find(file => file.IsEnabled && !file.isActivated);
    }

    public void Sort(ShredableFile file)
    {
        if (file.IsGoodFile)
            Hand.Drag(file.Transform.Position, Tray, seconds: 0.5f);
        else
            Shred(file);
    }

    public void Shred(ShredableFile file)
    {
        Hand.Await(() => !ShredLevelManager.isShredderActivated);
        // The file's position is read after the wait, so the drag starts from where the file is
        // now.
        Hand.Drag(file.Transform.Position, Mouth, seconds: 0.5f);
    }

    public void ShredAGoodFile()
    {
        ShredableFile file;
        // Bad files that come first are shredded as they should be, and the loop ends with the
        // first good one.
        do
        {
            Shred(file = AwaitFile());
        }
        while (!file.IsGoodFile);
    }
}
