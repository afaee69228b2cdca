/*
 * Lays out a straight marker in one call to Setup, which sizes the sprite, places and turns it,
 * then schedules its removal.
 */
namespace Drossvale.Abilities;

/// <summary>A straight warning marker.</summary>
public class LineTelegraph : AbilityTelegraph
{
    public float lineLength = 5f;
    public float lineWidth = 0.5f;

    public void Setup(Vector2 start, Vector2 direction, float length, float width, float duration)
    {
        spriteRenderer?.Size = new Vector2(length, width);
        Initialize(TelegraphType.Line, start, length);
        SetDirection(direction);
        SceneObject.Destroy(duration);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A spin would carry the marker away from the direction Setup gives it.
        useRotation = false;
        type = TelegraphType.Line;
    }
}
