namespace Marrowgate.Content.Scenes;

/// <summary>
/// Keeps a banner that stands over the office off the signs there: where its own place would cover one, it takes the
/// first of its other heights that covers none, and it stays put while it is clear.
/// </summary>
public sealed class ClearOfSigns(Label banner, float[] heights) : Component
{
    protected override void OnEnabled() => Settle(always: true);

    protected override void OnLateFrame() => Settle(always: false);

    private void Settle(bool always)
    {
        if (!always && !CoversASign())
            return;
        foreach (float height in heights)
        {
            MoveTo(height);
            if (!CoversASign())
                return;
        }

        MoveTo(heights[0]);
    }

    /// <summary>Whether the banner, with a quarter of its height of air around it, touches a sign.</summary>
    private bool CoversASign()
    {
        Rect area = banner.TextArea;
        Vector2 air = new(area.Height / 4f);
        return ReliefZone.SignOverlap(Overlay.Flip(new Rect(area.Min - air, area.Size + 2f * air))) > 0f;
    }

    private void MoveTo(float height) => banner.Rect.AnchoredPosition = banner.Rect.AnchoredPosition with { Y = height };
}
