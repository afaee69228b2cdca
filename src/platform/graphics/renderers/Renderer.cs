namespace Marrowgate.Platform.Graphics;

/// <summary>Something drawn in the world. Of two with the same layer and order, the one lower on screen is in front.</summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    private protected override bool TakesSteps => false;

    internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    /// <summary>False only when nothing of it can reach a part of the world in view, so that it need not be sorted or drawn.</summary>
    internal virtual bool MayShowIn(Rect view) => true;

    protected override void OnEnabled() => WorldPainter.Renderers.Add(this);

    protected override void OnDisabled() => WorldPainter.Renderers.Remove(this);
}
