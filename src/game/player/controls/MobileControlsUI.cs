/// <summary>The on-screen joystick and dash button, on phones only. A pause hides them.</summary>
public sealed partial class MobileControlsUI : Component
{
    private const string ControlsSwappedKey = "MobileControlsSwapped";

    private static MobileControlsUI? instance;

    private CanvasGroup? controlsGroup;
    private MobileJoystick? joystick;
    private MobileDashButton? dashButton;

    /// <summary>Whether the controls show on this device. A desktop has its keys, in a run and in co-op alike.</summary>
    public static bool ControlsShown => Application.IsPhone;

    /// <summary>Swapped, the joystick is on the right and the dash button on the left.</summary>
    public static bool ControlsSwapped
    {
        get => Preferences.GetInt(ControlsSwappedKey) == 1;
        set
        {
            Preferences.SetInt(ControlsSwappedKey, value ? 1 : 0);
            Preferences.Save();
            instance.Alive()?.LayOut();
        }
    }

    public static string ControlsLayoutLabel => ControlsSwapped ? "CONTROLS: DASH LEFT" : "CONTROLS: DASH RIGHT";

    public static Vector2 Movement => instance.Alive()?.joystick?.Value ?? Vector2.Zero;

    /// <summary>True once for each press of the dash button.</summary>
    public static bool ConsumeDashPressed() => instance.Alive()?.dashButton?.ConsumePressed() == true;

    public static void ToggleControlsLayout() => ControlsSwapped = !ControlsSwapped;

    public static MobileControlsUI EnsureInstance() => instance.Alive() ?? Singletons.FindOrCreate<MobileControlsUI>().BecomeInstance();

    protected override void OnCreate()
    {
        if (Singletons.IsTheOne(this, instance))
            BecomeInstance();
    }

    protected override void OnFrame()
    {
        ApplySafeArea();
        SetControlsEnabled(Clock.TimeScale > 0f);
        dashButton?.RefreshCooldownLook();
    }

    private MobileControlsUI BecomeInstance()
    {
        instance = this;
        SceneObject.SetActive(ControlsShown);
        Build();
        return this;
    }

    private void SetControlsEnabled(bool enabled)
    {
        if (controlsGroup is null)
            return;
        if (!enabled)
        {
            joystick?.ResetInput();
            dashButton?.ResetInput();
        }

        (controlsGroup.Alpha, controlsGroup.Interactable, controlsGroup.TakesPointer) = (enabled ? 1f : 0f, enabled, enabled);
    }
}
