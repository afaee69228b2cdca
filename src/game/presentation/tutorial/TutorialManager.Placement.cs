// Where a hint goes: beside the part of the HUD that it is about, or else at its fixed place.
public sealed partial class TutorialManager
{
    /// <summary>Low enough that the hints of a run's first seconds leave the signs around the start readable.</summary>
    private const float BottomHintHeight = 150f;
    private const float GapToTarget = 120f;
    private const float ScreenMargin = 32f;

    private static readonly Vector2 HintSize = new(760f, 108f);

    public LayoutRect? xpCoinTarget;
    public LayoutRect? upgradeTarget;
    public LayoutRect? stressTarget;

    /// <summary>
    /// Positions are measured from the canvas centre. For a 1080 by 1920 canvas and a 760 by 108
    /// panel the limits are 128 across and 874 up or down, so x = 400 becomes 128.
    /// </summary>
    private static Vector2 ClampPanelPosition(Vector2 position, Vector2 canvasSize, Vector2 panelSize)
    {
        Vector2 limit = (canvasSize - panelSize) / 2f - new Vector2(ScreenMargin);
        return new Vector2(Maths.Clamp(position.X, -limit.X, limit.X), Maths.Clamp(position.Y, -limit.Y, limit.Y));
    }

    private void ApplyPanelPosition(TutorialMessage message)
    {
        // A screen that a hint is about may name the place for it, clear of its buttons.
        if (PanelRect is not { } panel || MessageSpot.TryPlace(panel, PassingMessage.Hint)
            || TryPlaceNearTarget(ResolveTargetForMessage(message), message.Position))
            return;
        Vector2 size = message.IsBoss ? new Vector2(860f, 132f) : HintSize;
        if (message.Position == TutorialHintPosition.BottomCenter)
        {
            panel.Place(Alignment.Bottom, 0f, BottomHintHeight, size.X, size.Y);
            return;
        }

        // The height is a share of the parent's height, and UpperMiddle takes the default of 0.72.
        float height = message.Position switch
        {
            TutorialHintPosition.LowerMiddle => 0.25f,
            TutorialHintPosition.Center => 0.52f,
            TutorialHintPosition.BossCenter => 0.5f,
            _ => 0.72f,
        };
        panel.Place(new Vector2(0.5f, height), Vector2.Zero, size, pivot: new Vector2(0.5f));
    }

    /// <summary>
    /// An assigned target is used while it is alive; otherwise the HUD is searched by name each
    /// time a hint is placed. Movement, auto-attack and boss hints have no target and go to their
    /// fixed place.
    /// </summary>
    private LayoutRect? ResolveTargetForMessage(TutorialMessage message) => message.Kind switch
    {
        TutorialHintKind.XPCoin => xpCoinTarget.Alive() ?? FindHudTarget("XP", "Coin", "Money", "Gold"),
        TutorialHintKind.Upgrade => upgradeTarget.Alive() ?? FindHudTarget("Upgrade", "Card"),
        TutorialHintKind.Stress => stressTarget.Alive() ?? FindHudTarget("Stress", "StressBar"),
        _ => null,
    };

    /// <summary>
    /// Takes the first object whose name contains any of the parts, so the order of the parts gives
    /// no priority. Matching is loose: "Card" also finds "PromoteCard". The hint panel itself and
    /// objects on world canvases are left out, but inactive objects and those without a canvas can
    /// match.
    /// </summary>
    private LayoutRect? FindHudTarget(params string[] nameParts) => World.Objects(includeInactive: true)
        .Find(candidate => candidate != tutorialPanel
            && candidate.Transform is LayoutRect
            && candidate.GetInParent<Canvas>() is not { InWorld: true }
            && nameParts.Any(part => candidate.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
        ?.Rect;

    private bool TryPlaceNearTarget(LayoutRect? target, TutorialHintPosition fallbackPosition)
    {
        if (target is null || canvas?.SceneObject.Rect is not { } area || PanelRect is not { } panel)
            return false;
        // Of the hints with a target, only the upgrade hint asks for Center and goes above it; the
        // XP and stress hints go below.
        bool above = fallbackPosition == TutorialHintPosition.Center;
        Vector2 size = above ? new Vector2(800f, 112f) : HintSize;
        // The target is converted to the canvas's own space before the gap is added. A hint below
        // a target at (-500, 900) aims for (-500, 780), and on a 1080 by 1920 canvas the clamp
        // moves it to (-128, 780).
        Vector2 beside = area.ToLocal(target.Position) + new Vector2(0f, above ? GapToTarget : -GapToTarget);
        panel.Place(new Vector2(0.5f), ClampPanelPosition(beside, area.Size, size), size);
        return true;
    }
}
