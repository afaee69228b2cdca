namespace Drossvale.Abilities;

/// <summary>A line that is aimed when its warning starts, then burns along that aim from wherever the boss is.</summary>
public abstract class BeamAbility : BossAbility
{
    /// <summary>Over the crowd, under the boss that it comes from and the player that it burns.</summary>
    private const int BeamOrder = 21;

    private const float CoreShare = 0.35f;

    private static readonly Color CoreColor = new(1f, 0.93f, 0.88f);

    public float laserWidth;
    public float laserRange;
    public int laserDamage;
    public float laserTickRate;
    public float chargeTime;
    public Color chargeColor;

    private LineRenderer? lineRenderer;
    private LineRenderer? core;
    private LineRenderer? warning;
    private Vector2 laserDirection;
    private float lastDamageTime;

    protected abstract Style BeamStyle { get; }

    protected abstract Color BeamColor { get; }

    public override void Initialize(bool miniBoss)
    {
        base.Initialize(miniBoss);
        lineRenderer = SceneObject.Child(BeamStyle.BeamName).Add(new LineRenderer { Enabled = false, SortingOrder = BeamOrder });
        core = lineRenderer.SceneObject.Child("Core").Add(
            new LineRenderer { Enabled = false, SortingOrder = BeamOrder, Points = lineRenderer.Points });
        lineRenderer.SetWidth(BeamStyle.IdleWidth);
        lineRenderer.SetColor(Color.Clear);
        abilityDuration = BeamStyle.Seconds;
        telegraphDuration = chargeTime;
    }

    protected override void StartTelegraph()
    {
        laserDirection = Aim;
        warning = AddWarning(BeamStyle.WarningName, Position, new LineRenderer());
        warning.SetWidth(laserWidth * 0.5f);
        warning.SetColor(chargeColor);
        LayAlongAim(warning);
    }

    protected override void UpdateTelegraph() =>
        warning?.SetColor(chargeColor.WithAlpha(chargeColor.A * Throb(BeamStyle.ThrobSpeed, BeamStyle.ThrobDepth)));

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        lastDamageTime = 0f;
        Light(lineRenderer, BeamColor, laserWidth);
        Light(core, CoreColor, laserWidth * CoreShare);
    }

    protected override void TickAbility()
    {
        if (lineRenderer is not null)
            LayAlongAim(lineRenderer);
        lastDamageTime += Clock.Delta;
        if (lastDamageTime < laserTickRate)
            return;
        lastDamageTime = 0f;
        BossStrikes.PlayerOnRay(Position, laserDirection, laserRange)
            ?.TryTakeEnemyDamage(Scaled(laserDamage), false, laserDirection * BeamStyle.Force);
    }

    protected override void EndAbility()
    {
        base.EndAbility();
        lineRenderer?.Enabled = false;
        core?.Enabled = false;
    }

    private static void Light(LineRenderer? line, Color color, float width)
    {
        if (line is null)
            return;
        line.SetColor(color);
        (line.Enabled, line.StartWidth, line.EndWidth) = (true, width, width * 0.5f);
    }

    private void LayAlongAim(LineRenderer line) => (line.Points[0], line.Points[1]) = (Position, Position + laserDirection * laserRange);

    /// <summary>What tells one kind of beam from another, beyond the values that a template may set.</summary>
    protected readonly record struct Style(
        string BeamName, string WarningName, float IdleWidth, float Seconds, float ThrobSpeed, float ThrobDepth, float Force);
}
