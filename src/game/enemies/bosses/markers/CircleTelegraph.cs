/*
 * Readies a round marker in one call to Setup, which passes the radius on as the marker's size and
 * schedules the object's removal.
 */
namespace Drossvale.Abilities;

/// <summary>A round warning marker.</summary>
public class CircleTelegraph : AbilityTelegraph
{
    public void Setup(Vector2 center, float radius, float duration)
    {
        Initialize(TelegraphType.Circle, center, radius);
        SceneObject.Destroy(duration);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        type = TelegraphType.Circle;
    }
}
