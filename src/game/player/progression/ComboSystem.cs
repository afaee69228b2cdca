/// <summary>Counts kills made in quick succession. No scene of the game feeds it.</summary>
public sealed class ComboSystem : Component
{
    private const float CoinBonusPerKill = 0.02f;
    private const float LostTextSeconds = 0.5f;

    public Label? comboText;
    public int combo;
    public float comboDuration = 0.5f;

    private float comboTimer;
    private Routine? hiding;

    public static ComboSystem? Instance { get => field.Alive(); private set; }

    public void AddCombo()
    {
        // Each kill restarts the full window instead of adding to it, so a combo lasts only while
        // the gaps between kills stay under comboDuration.
        comboTimer = comboDuration;
        combo++;
        if (comboText is not null)
            ShowCombo(comboText);
    }

    /// <summary>
    /// Grows in a straight line with no upper limit: a combo of 5 gives 1 + 0.02 * 5 = 1.1, and no
    /// combo gives 1.
    /// </summary>
    public float GetCoinMultiplier() => 1f + CoinBonusPerKill * combo;

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (combo <= 0)
            return;
        comboTimer -= Clock.Delta;
        if (comboTimer > 0f)
            return;
        combo = 0;
        if (comboText is not null)
            ShowLost(comboText);
    }

    private void ShowCombo(Label text)
    {
        // A hide still pending from a lost combo would otherwise blank the new combo's text.
        hiding?.Stop();
        text.SceneObject.SetActive(combo >= 2);
        if (combo < 2)
            return;
        text.Text = $"COMBO x{combo}";
        text.Transform.LocalScale = new Vector2(1.3f);
        text.Color = combo switch
        {
            < 5 => Color.White,
            < 10 => Color.Yellow,
            _ => Color.Red,
        };
    }

    private void ShowLost(Label text)
    {
        // After a lone kill ShowCombo has left the label inactive, so this text stays unseen.
        text.Text = "COMBO LOST!";
        text.Color = Color.Gray;
        hiding = After(LostTextSeconds, () => text.SceneObject.SetActive(false));
    }
}
