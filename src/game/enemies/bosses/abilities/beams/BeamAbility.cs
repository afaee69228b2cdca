namespace Drossvale.Abilities;

/// <summary>A line that is aimed when its warning starts, then burns along that aim from wherever the boss is.</summary>
public abstract class BeamAbility : BossAbility
{
    public float laserWidth;
    public float laserRange;
    public int laserDamage;
    public float laserTickRate;
    public float chargeTime;
    public Color chargeColor;

    private LineRenderer? lineRenderer;
    private LineRenderer? warning;
    private Vector2 laserDirection;
    private float lastDamageTime;

    protected abstract Style BeamStyle { get; }

    protected abstract Color BeamColor { get; }

    public override void Initialize(bool miniBoss)
    {
        base.Initialize(miniBoss);
        lineRenderer = SceneObject.Child(BeamStyle.BeamName).Add(new LineRenderer { Enabled = false, SortingOrder = EffectOrder });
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
        if (lineRenderer is null)
            return;
        lineRenderer.Enabled = true;
        lineRenderer.SetColor(BeamColor);
        (lineRenderer.StartWidth, lineRenderer.EndWidth) = (laserWidth, laserWidth * 0.5f);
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
    }

    private void LayAlongAim(LineRenderer line) => (line.Points[0], line.Points[1]) = (Position, Position + laserDirection * laserRange);

    /// <summary>What tells one kind of beam from another, beyond the values that a template may set.</summary>
    protected readonly record struct Style(
        string BeamName, string WarningName, float IdleWidth, float Seconds, float ThrobSpeed, float ThrobDepth, float Force);
}
