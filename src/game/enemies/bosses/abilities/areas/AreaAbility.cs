namespace Drossvale.Abilities;

/// <summary>An ability that acts on a circle around the boss, which fills on the floor during the telegraph.</summary>
public abstract class AreaAbility : BossAbility
{
    private GroundMark? mark;

    protected abstract string MarkName { get; }

    protected abstract float Radius { get; }

    protected abstract Color MarkColor { get; }

    /// <summary>Added to the width of the filling disc.</summary>
    protected virtual float Wobble => 0f;

    public override void Initialize(bool miniBoss)
    {
        base.Initialize(miniBoss);
        mark = GroundMark.Create(MarkName, Transform);
    }

    protected override void StartTelegraph() => mark?.Center = null;

    protected override void UpdateTelegraph() => mark?.Grow(Radius, MarkColor, TelegraphProgress, Wobble);

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        mark?.Grow(Radius, MarkColor, 1f);
        mark?.Center = Position;
    }

    protected override void EndAbility()
    {
        base.EndAbility();
        mark?.Hide();
    }
}
