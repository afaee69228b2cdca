namespace Drossvale.Abilities;

/// <summary>
/// Plants a unit while one of its beams charges and burns. A beam follows its boss and its warning does not, so only a
/// boss that stands still burns the very line that it warned of.
/// </summary>
public sealed class BeamStance : Component
{
    private Body? body;
    private Vector2 spot;
    private int beamsInUse;

    protected override void OnFirstFrame()
    {
        body = Get<Body>();
        foreach (BeamAbility beam in SceneObject.GetAll<BeamAbility>())
        {
            beam.OnTelegraphStarted += _ => spot = beamsInUse++ == 0 ? Position : spot;
            beam.OnAbilityEnded += _ => beamsInUse--;
        }
    }

    protected override void OnLateFrame()
    {
        if (beamsInUse == 0)
            return;
        body?.Velocity = Vector2.Zero;
        Position = spot;
    }
}
