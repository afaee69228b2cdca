/// <summary>Shows the promotion preview while the PROMOTE card is under the pointer or selected.</summary>
public sealed class PromoteCardHoverHandler : Component, IPointerHandler, ISelectionHandler
{
    public PromotionClarityUI? owner;

    public void Bind(PromotionClarityUI? ui) => owner = ui;

    public void OnPointerEnter(PointerEvent pointer) => OnSelected();

    public void OnPointerExit(PointerEvent pointer) => OnDeselected();

    public void OnSelected() => owner.Alive()?.ShowPromotionPreview();

    public void OnDeselected() => owner.Alive()?.HidePromotionPreview();

    // A card that is hidden under the pointer never hears it leave.
    protected override void OnDisabled() => OnDeselected();
}
