using Marrowgate.Content.Art;
using Marrowgate.Content.Audio;

namespace Marrowgate.Content.Scenes;

/// <summary>
/// The skinned parts that the designed screens are put together from, in units of a 1920 by 1080 canvas. Each makes
/// a child; place it with <see cref="At"/> or let a row or a column do so.
/// </summary>
public static class Widgets
{
    /// <summary>The room a lowered dialog leaves above itself for the status line.</summary>
    private const float StatusLineRoom = 96f;

    /// <summary>An overlay canvas on which 1920 by 1080 units always fit the window, whatever its shape.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = Platform.Ui.Canvas.CreateOverlay(name, sortingOrder);
        canvas.SceneObject.Add<WholeScreenFit>();
        return canvas;
    }

    /// <summary>Anchors a widget at a side, a corner or the middle of its parent; y runs upwards.</summary>
    public static T At<T>(this T widget, Alignment anchor, float x, float y, float width, float height)
        where T : Component
    {
        widget.SceneObject.Rect.Place(anchor, x, y, width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height)
        where T : Component => widget.At(Alignment.Center, 0f, 0f, width, height);

    public static T Filling<T>(this T widget, Edges inset = default)
        where T : Component
    {
        widget.SceneObject.Rect.Stretch(inset);
        return widget;
    }

    /// <summary>An empty layer that fills its parent.</summary>
    public static LayoutRect Layer(this Transform parent, string name) => SceneObject.Ui(name, parent).Rect.Stretch();

    /// <summary>A hidden, full-window veil that keeps the pointer from what lies behind: the root of a modal screen.</summary>
    public static SceneObject Modal(this Transform parent, string name)
    {
        SceneObject veil = UiKit.Image(name, parent, ((Color)Palette.Ink).WithAlpha(0.72f)).Filling().SceneObject;
        veil.SetActive(false);
        return veil;
    }

    /// <summary>A centred manila folder with a taped heading across its top edge. Content starts 90 units down.</summary>
    public static (Transform Folder, Label Heading) Dialog(this Transform parent, string heading, float width, float height)
    {
        Transform folder = parent.Panel("Dialog", Skin.Folder).Sized(width, height).Transform;
        Image tape = folder.Panel("Tape", Skin.Tape).At(Alignment.Top, 0f, 18f, MathF.Min(width - 240f, 840f), 90f);
        return (folder, tape.Transform.Text("Heading", heading, TextSize.Heading, Ink.Light).Filling(new Edges(24f, 6f, 24f, 6f)));
    }

    /// <summary>
    /// Lowers a dialog so that the status line stays readable above it, for a screen that opens while the line tells
    /// what just happened.
    /// </summary>
    public static Transform BelowStatusLine(this Transform folder)
    {
        folder.LocalPosition -= new Vector2(0f, StatusLineRoom);
        return folder;
    }

    public static Image Panel(this Transform parent, string name, Sprite skin) => UiKit.Image(name, parent, Color.White, skin);

    /// <summary>A picture that keeps its shape and lets the pointer through.</summary>
    public static Image Picture(this Transform parent, string name, Sprite? sprite) =>
        SceneObject.Ui(name, parent).Add(new Image { Sprite = sprite, PreserveAspect = true, TakesPointer = false });

    /// <summary>A label that shrinks a little before it would spill.</summary>
    public static Label Text(this Transform parent, string name, string text, float size, Color ink, Alignment alignment = Alignment.Center) =>
        SceneObject.Ui(name, parent).Add(new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = MathF.Max(20f, size * 0.6f),
            Color = ink,
            Alignment = alignment,
        });

    /// <summary>A button without a label, with the click sound bound.</summary>
    public static Button BareButton(this Transform parent, string name, ButtonSkin skin)
    {
        SceneObject face = parent.Panel(name, skin.Normal).SceneObject;
        UISoundPlayer sound = face.Add(new UISoundPlayer { uiClickClip = Sounds.Click });
        return face.Add(new Button { Skin = skin, Bound = sound.PlayClick });
    }

    /// <summary>A labelled button, 420 by 90 until placed; plain unless given a skin.</summary>
    public static Button Button(this Transform parent, string name, string caption, ButtonSkin? skin = null, Action? onClick = null)
    {
        Button button = parent.BareButton(name, skin ?? Skin.Plain).Sized(420f, 90f);
        button.Transform.Text("Label", caption, TextSize.Body, Ink.Dark).Filling(new Edges(18f, 15f, 18f, 9f));
        button.Bound += onClick;
        return button;
    }

    /// <summary>A track with a fill inside it; place the track, and set the fill's amount.</summary>
    public static (Image Track, Image Fill) Bar(this Transform parent, string name, Color color)
    {
        Image track = UiKit.Image(name + "Track", parent, Color.White, Skin.BarTrack, takesPointer: false);
        Image fill = UiKit.Image(name, track.Transform, color, Skin.BarFill, takesPointer: false).Filling(new Edges(6f));
        fill.Fill = FillMode.Horizontal;
        return (track, fill);
    }

    public static TextField Field(this Transform parent, string name, string placeholder, int characterLimit)
    {
        Image box = parent.Panel(name, Skin.Field);
        Label Line(string line, string text, Color ink) => box.Transform.Text(line, text, TextSize.Body, ink).Filling(new Edges(18f, 6f, 18f, 6f));
        return box.SceneObject.Add(new TextField
        {
            CharacterLimit = characterLimit,
            TextLabel = Line("Text", "", Ink.Dark),
            Placeholder = Line("Placeholder", placeholder, Palette.Of('D')),
        });
    }

    public static LayoutStack Row(this Transform parent, string name, float spacing, Alignment alignment = Alignment.Center) =>
        UiKit.Row(SceneObject.Ui(name, parent), spacing, alignment);

    public static LayoutStack Column(this Transform parent, string name, float spacing, Alignment alignment = Alignment.Center) =>
        UiKit.Column(SceneObject.Ui(name, parent), spacing, alignment);

    private sealed class WholeScreenFit : Component
    {
        protected override void OnEnabled() => OnLateFrame();

        protected override void OnLateFrame() => ResponsiveLayoutUtility.ConfigureCanvasScaler(Get<Canvas>());
    }
}
