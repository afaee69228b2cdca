namespace Marrowgate.Platform.Ui;

/// <summary>Slides tall content, hung from the top, up and down behind its object, by wheel or drag. Pair it with a mask.</summary>
public sealed class ScrollView : Component, IPointerHandler
{
    private const float UnitsPerNotch = 90f;

    public LayoutRect? Content { get; set; }

    public void OnPointerDrag(PointerEvent pointer) => Slide(pointer.Delta.Y / Transform.WorldScale.Y);

    /// <summary>Slides just far enough to show something in the content.</summary>
    public void Reveal(LayoutRect item)
    {
        (Rect view, Rect area) = (SceneObject.Rect.WorldArea, item.WorldArea);
        Slide((MathF.Max(0f, view.Y - area.Y) - MathF.Max(0f, area.Max.Y - view.Max.Y)) / Transform.WorldScale.Y);
    }

    internal void Turn(float notches) => Slide(-notches * UnitsPerNotch);

    protected override void OnLateFrame() => Slide(0f);

    private void Slide(float units)
    {
        if (Content is null)
            return;
        float travel = MathF.Max(0f, Content.Size.Y - SceneObject.Rect.Size.Y);
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = Maths.Clamp(Content.AnchoredPosition.Y + units, 0f, travel) };
    }
}
