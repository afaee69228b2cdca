/// <summary>Swaps the arena's floor: one for each block of ten stages, and a room for each boss.</summary>
public sealed class BackgroundManager : Component
{
    private const int StagesPerMap = 10;

    public SpriteRenderer? bgRenderer;
    public Sprite[] normalMaps = [];
    public Sprite[] bossMaps = [];

    public static BackgroundManager? Instance { get => field.Alive(); private set; }

    public void SetNormalByLevel(int level)
    {
        if (normalMaps.Length > 0)
            bgRenderer?.Sprite = normalMaps[Maths.Clamp((level - 1) / StagesPerMap, 0, normalMaps.Length - 1)];
    }

    public void SetBossByLevel(int level)
    {
        if (bossMaps.Length > 0)
            bgRenderer?.Sprite = bossMaps[BossManager.RosterIndex(level, bossMaps.Length)];
    }

    protected override void OnCreate() => Instance = this;
}
