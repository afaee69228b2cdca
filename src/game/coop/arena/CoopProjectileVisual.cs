/// <summary>A shot that is only for show: each peer draws its own, and the host has already settled what it hits.</summary>
public sealed class CoopProjectileVisual(Vector2 target, float speed, float life) : Component
{
    public const int SortingOrder = 20;

    private const float ShortestLife = 0.1f;
    private const float ArrivalDistance = 0.05f;

    public static void Spawn(Vector2 start, Vector2 end, Color color, float size, float moveSpeed, float lifeTime)
    {
        var shot = new SceneObject(nameof(CoopProjectileVisual)) { Transform = { Position = start, LocalScale = new Vector2(size) } };
        shot.Add(new SpriteRenderer { Sprite = Shapes.Square, Color = color, SortingOrder = SortingOrder });
        shot.Add(new CoopProjectileVisual(end, moveSpeed, MathF.Max(ShortestLife, lifeTime)));
    }

    protected override void OnFrame()
    {
        Position = Maths.MoveTowards(Position, target, speed * Clock.Delta);
        life -= Clock.Delta;
        if (life <= 0f || Vector2.Distance(Position, target) <= ArrivalDistance)
            SceneObject.Destroy();
    }
}
