// The dial that counts the cooldown down.
public abstract partial class InteractiveObject
{
    /// <summary>
    /// A cooldown no longer than this counts as none, which also keeps the fill from dividing by
    /// zero.
    /// </summary>
    private const float NoTime = 0.001f;
    private const int DialOrder = 50;

    /// <summary>Stands for the number on the dial while the object is in use.</summary>
    private const int Working = -1;

    public Vector2 cooldownUiOffset = new(0f, 1.1f);
    public Canvas? cooldownCanvas;
    public Image? cooldownFill;
    public Label? cooldownText;

    /// <summary>
    /// Null until the first refresh, so that even a first 0 differs from it and gets written.
    /// </summary>
    private int? numberShown;

    private static SceneObject CreateUiChild(string name, Transform parent, Vector2 size)
    {
        SceneObject child = SceneObject.Ui(name, parent);
        child.Rect.SizeDelta = size;
        return child;
    }

    private void EnsureCooldownUI()
    {
        // Only a complete set is kept. If one of the three is missing, a whole dial is built and
        // all three fields point to it.
        if (cooldownCanvas is not null && cooldownFill is not null && cooldownText is not null)
            return;
        SceneObject dial = CreateUiChild("CooldownUI", Transform, new Vector2(64f));
        dial.Transform.LocalPosition = cooldownUiOffset;
        // Brings interface units down to world size: the dial of 64 becomes 0.64 wide.
        dial.Transform.LocalScale = new Vector2(0.01f);
        cooldownCanvas = dial.Add(new Canvas { InWorld = true, SortingOrder = DialOrder });

        var face = new Vector2(48f);
        CreateUiChild("CooldownBG", dial.Transform, face).Add(new Image { Color = Color.Black.WithAlpha(0.55f) });
        cooldownFill = CreateUiChild("CooldownFill", dial.Transform, face)
            .Add(new Image { Color = new Color(0.25f, 0.85f, 1f, 0.8f), Fill = FillMode.CounterClockwise });
        cooldownText = CreateUiChild("CooldownText", dial.Transform, new Vector2(56f, 24f)).Add(new Label { FontSize = 16f });
    }

    private void RefreshCooldownVisual()
    {
        visualIndicator?.SetAvailable(IsAvailable);
        // Shown during use as well as during the cooldown, and hidden once the object is ready
        // again.
        cooldownCanvas?.SceneObject.SetActive(!IsAvailable || cooldownRemaining > NoTime);
        // The share still to wait: 4 seconds left of 10 fill 0.4 of the dial. During use nothing
        // remains yet, so the dial is empty behind its dots.
        cooldownFill?.FillAmount = cooldown > NoTime ? cooldownRemaining / cooldown : 0f;

        // Rounded up, so that 0.3 seconds still read as 1 and 0 appears only when the wait is
        // over.
        int number = isUsing ? Working : Maths.CeilToInt(cooldownRemaining);
        if (number != numberShown)
            cooldownText?.Text = number == Working ? "..." : $"{number}";
        numberShown = number;
    }
}
