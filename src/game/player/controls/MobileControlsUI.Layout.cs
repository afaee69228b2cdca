// Building the controls and keeping them in their corners.
public sealed partial class MobileControlsUI
{
    public const string CanvasName = "MobileControlsCanvas";

    private const string JoystickBaseResource = "MobileControls/joystick_base";
    private const string JoystickKnobResource = "MobileControls/joystick_knob";
    private const string DashButtonResource = "MobileControls/dash_button";

    public Vector2 referenceResolution = new(1920f, 1080f);
    public float joystickSize = 260f;
    public float joystickKnobSize = 112f;
    public float joystickMarginX = 96f;
    public float joystickMarginY = 84f;
    public float dashButtonSize = 176f;
    public float dashMarginX = 108f;
    public float dashMarginY = 92f;
    public int sortingOrder = 850;

    /// <summary>
    /// Doubles as the sign that the controls are built: Build returns at once when it is set.
    /// </summary>
    private Canvas? canvas;
    private LayoutRect? safeAreaRoot;

    /// <summary>A square picture, or a plain translucent square when its sprite is missing.</summary>
    private static Image CreateImage(string name, Transform parent, string resource, float side, float fallbackAlpha)
    {
        // The sprite decides the alpha: full when it loads, fallbackAlpha when it does not, so a
        // bare square does not cover the play field.
        Sprite? sprite = Assets.Load<Sprite>(resource);
        Image image = UiKit.Image(name, parent, Color.White.WithAlpha(sprite is null ? fallbackAlpha : 1f), sprite);
        image.Rect.SizeDelta = new Vector2(side);
        return image;
    }

    private static void PlaceInCorner(Component? control, bool right, float side, float marginX, float marginY)
    {
        // The pivot is the centre, so half the side is added to the margin, which is then the gap
        // between screen edge and picture. A joystick of 260 with margins 96 and 84 is centred at
        // (226, 214) from the left corner, or at (-226, 214) from the right one.
        var position = new Vector2((side / 2f + marginX) * (right ? -1f : 1f), side / 2f + marginY);
        control?.SceneObject.Rect.Place(right ? Vector2.UnitX : Vector2.Zero, position, new Vector2(side), pivot: new Vector2(0.5f));
    }

    private void Build()
    {
        // BecomeInstance can run more than once for a component, from OnCreate and from
        // EnsureInstance, and a second pass must not add a second set of controls.
        if (canvas is not null)
            return;
        canvas = Canvas.CreateOverlay(CanvasName, sortingOrder, Transform);
        canvas.ReferenceResolution = referenceResolution;
        safeAreaRoot = SceneObject.Ui("SafeArea", canvas.Transform).Rect.Stretch();
        // Sits above both controls, so SetControlsEnabled can hide them and shut off their input
        // through this one group.
        controlsGroup = safeAreaRoot.SceneObject.Add<CanvasGroup>();
        BuildJoystick(safeAreaRoot);
        BuildDashButton(safeAreaRoot);
        // Needs the joystick and dash button made above, since PlaceInCorner skips a control that
        // is still null.
        LayOut();
        ApplySafeArea();
        // Sets the paused or running state now, so controls built during a pause do not show until
        // the first OnFrame.
        SetControlsEnabled(Clock.TimeScale > 0f);
    }

    private void BuildJoystick(Transform parent)
    {
        Image pad = CreateImage("MobileJoystickBase", parent, JoystickBaseResource, joystickSize, 0.22f);
        // The knob is a child of the pad, so its anchored position is an offset from the pad,
        // which is how MobileJoystick moves it.
        Image knob = CreateImage("MobileJoystickKnob", pad.Transform, JoystickKnobResource, joystickKnobSize, 0.42f);
        // The pad must have its size by now, because MobileJoystick works out its radius from it
        // on construction. CreateImage has set it.
        joystick = pad.SceneObject.Add(new MobileJoystick(pad, knob.Rect));
    }

    private void BuildDashButton(Transform parent)
    {
        Image face = CreateImage("MobileDashButton", parent, DashButtonResource, dashButtonSize, 0.34f);
        // Reuses the face's sprite so that the dial has the button's outline, and takes no pointer
        // so that presses reach the face beneath it.
        Image overlay = UiKit.Image("CooldownOverlay", face.Transform, new Color(0f, 0f, 0f, 0.58f), face.Sprite, takesPointer: false);
        overlay.Rect.Stretch();
        overlay.Fill = FillMode.CounterClockwise;
        dashButton = face.SceneObject.Add(new MobileDashButton(face, overlay));
        dashButton.RefreshCooldownLook();
    }

    private void LayOut()
    {
        // The two calls pass opposite sides, which keeps the controls from sharing a corner. The
        // ControlsSwapped setter calls this too, so a swap shows without a rebuild.
        PlaceInCorner(joystick, right: ControlsSwapped, joystickSize, joystickMarginX, joystickMarginY);
        PlaceInCorner(dashButton, right: !ControlsSwapped, dashButtonSize, dashMarginX, dashMarginY);
    }

    /// <summary>
    /// OnFrame repeats this each frame, so the controls follow a safe area that changes while
    /// playing, as when the phone is turned.
    /// </summary>
    private void ApplySafeArea() => ResponsiveLayoutUtility.ApplyStretchToSafeArea(safeAreaRoot, canvas);
}
