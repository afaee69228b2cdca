namespace Marrowgate.Platform.Ads;

/// <summary>The standard banner: a strip at the bottom of the window, over every scene, within the lowest 110 canvas units.</summary>
public sealed class BannerStrip : Component
{
    private const float Margin = 10f;
    private static readonly Vector2 Size = new(720f, 90f);

    private readonly string unitId;
    private Sprite? picture;

    private BannerStrip(string unitId) => this.unitId = unitId;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    /// <summary>Where the strip lies, in screen pixels from the bottom left.</summary>
    public static Rect Area =>
        Rect.Around(new Vector2(Screen.Width / 2f, (Margin + Size.Y / 2f) * AdLayout.Scale), Size * AdLayout.Scale);

    /// <summary>Whether the strip shows once it has loaded.</summary>
    public bool Visible { get; set; } = true;

    public bool IsOnScreen => Visible && picture is not null;

    public static BannerStrip Create(string unitId)
    {
        var holder = new SceneObject(nameof(BannerStrip));
        holder.KeepAcrossScenes();
        return holder.Add(new BannerStrip(unitId));
    }

    public void Load()
    {
        string? error = AdService.CheckLoad(unitId, hasPictures: AdService.Banner is not null);
        Engine.Post(() => FinishLoad(error));
    }

    public void Destroy()
    {
        (Visible, Loaded, FailedToLoad) = (false, null, null);
        SceneObject.Destroy();
    }

    protected override void OnOverlay(Overlay overlay)
    {
        if (IsOnScreen)
            overlay.Picture(Overlay.Flip(Area), picture!, Color.White);
    }

    private void FinishLoad(string? error)
    {
        if (error is not null)
        {
            FailedToLoad?.Invoke(error);
            return;
        }

        picture = AdService.Banner?.Invoke();
        Loaded?.Invoke();
    }
}
