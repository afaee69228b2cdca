/// <summary>The comics of one boss, where they are not the built-in ones.</summary>
public sealed class BossCutsceneData
{
    public BossType bossType;
    public Sprite? introSprite;
    public Sprite? defeatSprite;
}
