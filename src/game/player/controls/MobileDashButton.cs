/// <summary>Latches a press for the player to consume, and shows the dash's cooldown as a dial.</summary>
public sealed class MobileDashButton(Image image, Image cooldownOverlay) : Component, IPointerHandler
{
    private const float PressedScale = 0.92f;
    private const float PressedAlpha = 0.55f;
    private const float ReadyAlpha = 0.62f;
    private const float CoolingAlpha = 0.24f;

    /// <summary>
    /// Lifting the finger does not clear this, so a tap that starts and ends between two reads
    /// still counts. Several presses before one read count as a single one.
    /// </summary>
    private bool pressed;

    public void OnPointerDown(PointerEvent pointer)
    {
        pressed = true;
        Transform.LocalScale = new Vector2(PressedScale);
        image.Color = image.Color.WithAlpha(PressedAlpha);
    }

    public void OnPointerUp(PointerEvent pointer) => Lift();

    public bool ConsumePressed()
    {
        (bool wasPressed, pressed) = (pressed, false);
        return wasPressed;
    }

    public void ResetInput()
    {
        // Dropped as well as lifted, because SetControlsEnabled calls this during a pause and a
        // press left latched would set off a dash on resuming.
        pressed = false;
        Lift();
    }

    public void RefreshCooldownLook()
    {
        (float progress, bool ready) = ReadDash();
        cooldownOverlay.FillAmount = progress;
        // An empty dial is switched off altogether, and the small threshold also hides a sliver
        // left by rounding.
        cooldownOverlay.Enabled = progress > 0.001f;
        image.Color = image.Color.WithAlpha(ready ? ReadyAlpha : CoolingAlpha);
    }

    /// <summary>A deactivated avatar is the co-op arena's leftover, and never dashes.</summary>
    private static (float Progress, bool Ready) ReadDash()
    {
        // The pattern fails for a missing avatar as well as for an inactive one, and both fall
        // through to the co-op player. With neither, the button looks ready and has no dial:
        // progress 0, ready true.
        if (PlayerController.Instance is { SceneObject.IsActive: true } avatar)
            return (avatar.DashCooldownProgress, avatar.IsDashReady);
        return CoopPlayerNetwork.Local is { } player ? (player.DashCooldownProgress, player.IsDashReady) : (0f, true);
    }

    private void Lift()
    {
        // Shared by a normal release and by ResetInput. Only the look is restored here, so a
        // release leaves the latched press for ConsumePressed.
        Transform.LocalScale = Vector2.One;
        RefreshCooldownLook();
    }
}
