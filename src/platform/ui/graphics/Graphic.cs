namespace Marrowgate.Platform.Ui;

/// <summary>What an interface object shows; one to an object.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Images do by default, labels do not.</summary>
    public bool TakesPointer { get; set; }

    public LayoutRect Rect => SceneObject.Rect;

    /// <summary>What a button multiplies its target's colour by.</summary>
    internal Color Tint { get; set; } = Color.White;

    private protected override bool TakesSteps => false;

    internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, float alpha);

    private protected Color DrawnColor(float alpha) => Color * Tint * new Color(1f, 1f, 1f, alpha);
}
