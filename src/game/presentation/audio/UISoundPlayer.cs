/// <summary>The interface's click, for buttons to be bound to.</summary>
public sealed class UISoundPlayer : Component
{
    public AudioClip? uiClickClip;
    public float clickVolume = 0.45f;

    public void PlayClick() => SoundManager.Instance?.PlaySFX(uiClickClip, clickVolume);

    public void PlayUpgradeSelect() => PlayClick();

    public void PlayShopInteraction() => PlayClick();
}
