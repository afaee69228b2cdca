// The popup, which holds play for a few seconds of real time.
public sealed partial class PromotionClarityUI
{
    private const float PopInSeconds = 0.16f;

    public LayoutRect? popupPanel;
    public Label? popupTitleText;
    public Label? popupRoleText;
    public Label? popupStatsText;
    public Image? popupRoleImage;

    private Routine? popupRoutine;

    /// <summary>
    /// Passes no sprite, which makes SetImage switch the role picture off, so a picture from an
    /// earlier popup does not linger.
    /// </summary>
    public void ShowPromotionGranted(string roleName, string statSummary, float duration) =>
        ShowPromotionGranted(roleName, statSummary, null, duration);

    public void ShowPromotionGranted(string roleName, string statSummary, Sprite? roleSprite, float duration)
    {
        ResolveManualReferences();
        // Without a panel the call ends before PopupRoutine can open the freeze, so play is not
        // held for a popup nobody sees.
        if (popupPanel is null)
            return;
        // An earlier popup is stopped first, or its timed hide would close the panel partway
        // through this one.
        popupRoutine?.Stop();
        popupTitleText?.Text = "PROMOTION GRANTED";
        popupRoleText?.Text = "YOU ARE NOW: " + roleName.ToUpperInvariant();
        popupStatsText?.Text = statSummary;
        SetImage(popupRoleImage, roleSprite);
        popupRoutine = StartRoutine(PopupRoutine(popupPanel, duration));
    }

    private IEnumerator<Wait> PopupRoutine(LayoutRect panel, float duration)
    {
        PlayFreeze.Open(this);
        panel.SceneObject.SetActive(true);
        // Grows past full size to 1.04, then snaps to 1 for a small bounce. This and the hold
        // below count real time, so a duration of 2 lasts about 2.16 seconds at any time scale.
        yield return Wait.For(Tween.OverRealTime(PopInSeconds, t => panel.LocalScale = new Vector2(Maths.Lerp(0.88f, 1.04f, t))));
        panel.LocalScale = Vector2.One;
        yield return Wait.RealSeconds(duration);
        panel.SceneObject.SetActive(false);
        PlayFreeze.Close(this);
    }
}
