namespace Marrowgate.Platform.Ads;

/// <summary>Ads are laid out on a page of 1920 by 1080 units that always fits the window.</summary>
internal static class AdLayout
{
    private static readonly Vector2 Page = new(1920f, 1080f);

    /// <summary>Screen pixels to a unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / Page.X, Screen.Height / Page.Y);

    /// <summary>Where a part of the page lies when the page is in the middle of the window.</summary>
    public static Rect Centered(Rect place) => new((Screen.Size - Page * Scale) / 2f + place.Min * Scale, place.Size * Scale);
}
