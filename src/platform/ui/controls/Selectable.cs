namespace Marrowgate.Platform.Ui;

/// <summary>A control that the pointer presses and the keyboard selects, and that shows which is happening.</summary>
public abstract class Selectable : Component, IPointerHandler
{
    internal static readonly Roster<Selectable> Running = new();

    private bool hovered;
    private bool held;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for controls that show during play, where the arrow keys have other work.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>What shows the state; by default the object's own graphic.</summary>
    public Graphic? TargetGraphic { get => field ?? SceneObject?.Get<Graphic>(); set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>When set, the state shows as one of these sprites in place of a tint.</summary>
    public ButtonSkin? Skin { get; set; }

    /// <summary>Whether the control answers: it is on, and no group above it is switched off.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && GroupsAllow(Transform);

    /// <summary>Whether it answers and nothing covers it.</summary>
    public bool IsReachable
    {
        get
        {
            Transform target = SceneObject.GetInParent<ScrollView>()?.Transform ?? Transform;
            return IsUsable && Interface.HitTest(target.SceneObject.Rect.WorldArea.Center)?.Transform.IsWithin(target) == true;
        }
    }

    /// <summary>The middle of the control, in screen pixels.</summary>
    public Vector2 Center => SceneObject.Rect.WorldArea.Center;

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => held = true;

    public virtual void OnPointerDrag(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer) => held = false;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    /// <summary>Enter was pressed while the control was selected.</summary>
    internal virtual void Submit()
    {
    }

    /// <summary>Lets the selected control keep an arrow key for itself.</summary>
    internal virtual bool UsesArrow(Vector2 direction) => false;

    protected override void OnEnabled()
    {
        Running.Add(this);
        ShowState();
    }

    protected override void OnDisabled()
    {
        Running.Remove(this);
        hovered = held = false;
    }

    protected override void OnLateFrame() => ShowState();

    private static bool GroupsAllow(Transform? node) =>
        node is null || (node.SceneObject.Get<CanvasGroup>()?.Interactable != false && GroupsAllow(node.Parent));

    private void ShowState()
    {
        if (Skin is { } skin && TargetGraphic is Image image)
            image.Sprite = ByState(skin.Normal, skin.Hovered, skin.Pressed, skin.Selected, skin.Disabled);
        else
            TargetGraphic?.Tint = ByState(Colors.Normal, Colors.Highlighted, Colors.Pressed, Colors.Selected, Colors.Disabled);
    }

    private T ByState<T>(T normal, T highlighted, T pressed, T selected, T disabled) =>
        !IsUsable ? disabled : held && hovered ? pressed : Interface.Selected == this ? selected : hovered ? highlighted : normal;
}
