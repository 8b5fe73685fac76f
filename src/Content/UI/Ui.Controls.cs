/*
 * Assembles the controls that the player presses. IconButton and TextButton both go through Key,
 * which stacks a lip, a face and the marks on it, while LinkButton takes only the press handling
 * from Clickable. Switch pairs a Toggle, which holds the state, with a SwitchLook that draws it.
 */
using Tarrowin.Content.Office;

namespace Tarrowin.Content.UI;

public static partial class Ui
{
    private const float ButtonRoundness = 0.3f;

    /// <summary>A square button. Its icon is the image at "Face/Icon".</summary>
    public static SceneObject IconButton(string name, Sprite icon, Color color, Action? onClick = null, float size = 120) =>
        Key(name, color, size, size, onClick, Icon(icon, size * 0.64f));

    /// <summary>A wide button, with an icon before its text if one is given.</summary>
    public static SceneObject TextButton(
        string name, string text, Color color, Action? onClick = null, Sprite? icon = null, float width = 520, float height = 140)
    {
        var margin = height * 0.26f;
        var label = Text(text, size: height * 0.46f, Color.White).Embossed(color);
        if (icon is null)
            return Key(name, color, width, height, onClick, label.Stretched(margin, 4, margin, 4));

        // With an icon the words get what is left of the width: at 520 x 140 that is 520 - 72.8
        // for the margins - 75.6 for the icon - 19.6 for the gap = 352.
        var (iconSize, gap) = (height * 0.54f, height * 0.14f);
        label.Sized(0, height - 8).Keep(out Label words);
        (words.FitsWidth, words.MaxWidth) = (true, width - 2 * margin - iconSize - gap);

        var button = Key(name, color, width, height, onClick, Icon(icon, iconSize), label);
        // The label is as wide as its words, so the row centres icon and words together, also when
        // a translation changes the text later.
        button.Transform.Child("Face").Owner.Add(new RowLayout { Spacing = gap });
        return button;
    }

    /// <summary>Bare text that can be pressed, for the lesser choice under a real button.</summary>
    public static SceneObject LinkButton(string name, string text, Action? onClick = null, float width = 520) =>
        UiRect.Create(name)
            .Sized(width, 120)
            .With(Clickable(onClick))
            .With(Text(text, size: 44, LipOf(Palette.Sky)).Stretched());

    /// <summary>An on and off switch with a sliding knob.</summary>
    public static SceneObject Switch(string name, bool isOn = false, Action<bool>? onChanged = null)
    {
        // The state is set before the handler is bound, so onChanged does not hear of the starting
        // value.
        var toggle = new Toggle { IsOn = isOn };
        if (onChanged is not null)
            toggle.Changed.Bind(onChanged);

        var track = Panel("Track", Palette.Steel, Round).Sized(180, 100);
        var knob = Slab("Knob", Round, lip: 5, Palette.Ink.WithAlpha(0.2f)).Sized(76, 76);
        // SwitchLook looks for the Toggle on its own object, so the two must stay on the same one.
        // It moves the knob by its rectangle, which takes the knob's lip along.
        var look = new SwitchLook(track.Get<Image>(), knob.Rect);
        return UiRect.Create(name).Sized(200, 120).With(toggle).With(look).With(track, knob);
    }

    /// <summary>The one button style: a rounded face that stands on a darker lip.</summary>
    private static SceneObject Key(
        string name, Color color, float width, float height, Action? onClick, params SceneObject[] marks)
    {
        var radius = Math.Min(width, height) * ButtonRoundness;
        // As large as the face but moved down by Lip, so it reaches 14 units below the button's
        // own rectangle. It is added before the face to be drawn under it.
        var lip = Panel("Lip", LipOf(color), radius).Stretched(0, -Lip, 0, Lip);
        var face = Panel("Face", color, radius).Stretched().With(marks);
        var button = Clickable(onClick);
        // A faded face would let the lip show through while the button is disabled.
        button.DisabledAlpha = 1;
        return UiRect.Create(name)
            .Sized(width, height)
            .With(button)
            .With(new ButtonLook(face.Get<Image>(), lip.Get<Image>()) { Color = color })
            .With(lip, face);
    }

    private static Button Clickable(Action? onClick)
    {
        var button = new Button();
        if (onClick is not null)
            button.Clicked.Bind(onClick);
        return button;
    }
}
