namespace Marrowgate.Platform.Ui;

/// <summary>A value between two limits, shown by a filled image. When interactable, dragging and the arrow keys set it.</summary>
public sealed class Slider : Selectable
{
    private const float KeyStep = 0.1f;

    public Image? FillImage { get; set; }
    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public float Value { get => Maths.Clamp(field, MinValue, MaxValue); set; }

    public float Fraction
    {
        get => Maths.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public override void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public override void OnPointerDrag(PointerEvent pointer)
    {
        Rect area = SceneObject.Rect.WorldArea;
        if (IsUsable)
            Fraction = Maths.InverseLerp(area.X, area.Max.X, pointer.Position.X);
    }

    internal override bool UsesArrow(Vector2 direction)
    {
        Fraction += direction.X * KeyStep;
        return direction.X != 0f;
    }

    protected override void OnLateFrame()
    {
        // A slider that only displays keeps its colours: it is not a disabled control.
        TargetGraphic?.Tint = Color.White;
        if (Interactable)
            base.OnLateFrame();
        FillImage?.Fill = FillMode.Horizontal;
        FillImage?.FillAmount = Fraction;
    }
}
