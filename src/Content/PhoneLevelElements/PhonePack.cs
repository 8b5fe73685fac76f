/*
 * Registers the phone game's prefabs and levels, and builds the entry object that runs them. Desks
 * are registered as factories under the path PathOf gives, the path the level data refers to. The
 * entry holds the UiController that the desks look up when their events fire.
 */
using PhoneLevel.Controller;
using PhoneLevel.Data;

namespace Tarrowin.Content.Phoning;

/// <summary>A colleague to look up in the phone book and call on a rotary phone.</summary>
public sealed class PhonePack : MiniGamePack
{
    private const string Folder = "PhoneLevelElements";

    public override MiniGame Game => MiniGame.Phone;

    public override void Register()
    {
        // The two small templates come first because each desk factory captures them.
        var dot = Assets.AddTemplate($"{Folder}/Prefabs/CircleIndex", CallOverlay.PageDot);
        var digit = Assets.AddTemplate($"{Folder}/Prefabs/NumberItem", CallOverlay.DialedDigit);
        foreach (var style in PhoneStyle.All)
            Assets.AddTemplate(PathOf(style), () => PhoneDesk.Build(style, dot, digit));

        Assets.Add(LevelContainer.DIRECTORY, () => new LevelContainer { Levels = Calls.All() });
    }

    public override SceneObject BuildEntry()
    {
        var ui = new UiController();
        return new SceneObject("Phone").With(new PhoneLevelGenerator()).With(ui).With(CallScreens.Build(ui));
    }

    internal static string PathOf(PhoneStyle style) => $"{Folder}/Prefabs/{style.Name}";

    internal static Sprite Picture(string name) => Sprite.Load($"{Folder}/Pictures/{name}");
}
