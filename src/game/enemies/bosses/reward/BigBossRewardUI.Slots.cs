// The texts and icons: set by the scene, else found by name, else built.
public sealed partial class BigBossRewardUI
{
    public Label? descriptionText;
    public Label? resultText;
    public Image? stealIconImage;
    public Image? randomIconImage;
    public Image? resultIconImage;
    /// <summary>
    /// When false, a slot that is neither set nor found stays null, and the code that fills the
    /// slots passes over it.
    /// </summary>
    public bool buildMissingVisualSlots = true;

    private Label? stealLabel;
    private Label? randomLabel;

    /// <summary>
    /// Takes the first graphic, inactive ones included, whose object name contains one of the names
    /// in any letter case. The names are equal alternatives: the order of the children decides, not
    /// the order of the names. Graphics that sit on a button's own object are skipped, so a
    /// button's background is not mistaken for its icon.
    /// </summary>
    private static T? Find<T>(SceneObject parent, params string[] names)
        where T : Graphic =>
        parent.GetAllInChildren<T>(includeInactive: true).Find(graphic =>
            graphic.Get<Button>() is null
            && names.Any(name => graphic.SceneObject.Name.Contains(name, StringComparison.OrdinalIgnoreCase)));

    /// <summary>
    /// Runs on each Show, but fills a slot only while it is null, so what was found or built
    /// earlier is reused and nothing is built twice. Without a panel it resolves nothing, the
    /// button captions and icons included.
    /// </summary>
    private void ResolveVisualReferences()
    {
        if (panel is null)
            return;
        stealIconImage ??= ResolveButtonIcon(stealButton, "StealAbilityIcon");
        stealLabel ??= ResolveCaption(stealButton, "StealLabel", "STEAL");
        randomIconImage ??= ResolveButtonIcon(randomButton, "RandomAbilityIcon");
        randomLabel ??= ResolveCaption(randomButton, "RandomLabel", "RANDOM");
        descriptionText ??= Find<Label>(panel, "Description", "Tip") ?? CreateDescription(panel);
        resultText ??= Find<Label>(panel, "Result")
            ?? CreateText(panel, "BossRewardResult", "", 18f, Vector2.UnitX, new Vector2(-150f, 34f), new Vector2(190f, 34f));
        resultIconImage ??= Find<Image>(panel, "ResultAbilityIcon", "ResultIcon")
            ?? CreateIcon(panel, "ResultAbilityIcon", Vector2.UnitX, new Vector2(-150f, 78f), 76f);
    }

    private Image? ResolveButtonIcon(Button? button, string name) => button is null
        ? null
        : Find<Image>(button.SceneObject, "Icon", "Ability", "abilitiec")
            ?? CreateIcon(button.SceneObject, name, new Vector2(0.5f), new Vector2(0f, 20f), 74f);

    /// <summary>
    /// The button's existing caption wins over a built one, and the text given here is used only
    /// when building.
    /// </summary>
    private Label? ResolveCaption(Button? button, string name, string text) => button is null
        ? null
        : button.Caption() ?? CreateText(button.SceneObject, name, text, 18f, new Vector2(0.5f), new(-90f, -62f), new(90f, -34f));

    private Label? CreateDescription(SceneObject parent)
    {
        Label? label = CreateText(
            parent, "BossRewardDescription", "Choose one reward.", 16f, Vector2.Zero, new(20f, 16f), new(-230f, 70f));
        // The label is null when building is switched off, hence the conditional access.
        label?.Alignment = Alignment.Left;
        return label;
    }

    private Image? CreateIcon(SceneObject parent, string name, Vector2 anchor, Vector2 position, float size)
    {
        if (!buildMissingVisualSlots)
            return null;
        // The icon can lie on top of a button, so it is built not to take the pointer and leaves
        // the clicks to the button.
        Image icon = UiKit.Image(name, parent.Transform, Color.White, takesPointer: false);
        icon.Rect.Place(anchor, position, new Vector2(size), pivot: new Vector2(0.5f));
        return icon;
    }

    private Label? CreateText(SceneObject parent, string name, string text, float fontSize, Vector2 anchor, Vector2 min, Vector2 max)
    {
        if (!buildMissingVisualSlots)
            return null;
        Label label = UiKit.Label(name, parent.Transform, text, fontSize, bold: false);
        // Turns two opposite corners into a centre and a size. For a button caption, (-90, -62)
        // and (90, -34) give a centre of (0, -48) and a size of 180 by 28.
        label.Rect.Place(anchor, (min + max) / 2f, max - min, pivot: new Vector2(0.5f));
        label.Wraps = false;
        return label;
    }
}
