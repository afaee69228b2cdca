/// <summary>The avatar's look at one rank. What is unset, and a tint without alpha, falls back to the avatar's own.</summary>
public sealed class PromotionVisualConfig
{
    public string? rankName;
    public AnimatorController? animatorController;
    public Sprite? bodySprite;
    public Color bodyTint = Color.White;
}
