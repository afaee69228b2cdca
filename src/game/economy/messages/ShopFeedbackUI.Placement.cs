// Where the toast stands: at its own place, or where the screen that is up has made room for it.
public sealed partial class ShopFeedbackUI
{
    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)? toastHome;

    protected override void OnLateFrame()
    {
        if (messageRoot.Alive() is { IsActive: true, Transform: LayoutRect toast })
            PlaceToast(toast);
    }

    private void PlaceToast(LayoutRect toast)
    {
        toastHome ??= (toast.AnchorMin, toast.AnchorMax, toast.Pivot, toast.AnchoredPosition, toast.SizeDelta);
        if (MessageSpot.TryPlace(toast, PassingMessage.ShopToast))
            return;
        (toast.AnchorMin, toast.AnchorMax, toast.Pivot, toast.AnchoredPosition, toast.SizeDelta) = toastHome.Value;
    }
}
