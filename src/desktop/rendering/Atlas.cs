using System.Runtime.CompilerServices;

namespace Marrowgate.Desktop;

/// <summary>
/// Puts each texture on the graphics card when it is first drawn: small ones on shared pages, large ones on a page
/// of their own. A page that nothing has drawn for a while is freed, and what was on it comes back when needed.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int SharedPageSize = 1024;
    private const int LargestShared = 160;
    private const int IdleFramesBeforeFreeing = 600;

    /// <summary>With more shared pages than this, most of their room is taken by textures long gone, so they start afresh.</summary>
    private const int MostSharedPages = 10;

    private readonly ConditionalWeakTable<Texture, Slot> slots = [];
    private readonly List<AtlasPage> pages = [];
    private long frame;

    public long Bytes => pages.Sum(page => 4L * page.Width * page.Height);

    public void BeginFrame()
    {
        frame++;
        int shared = 0;
        foreach (AtlasPage page in pages)
            shared += page.IsShared ? 1 : 0;

        for (int i = pages.Count - 1; i >= 0; i--)
        {
            if (frame - pages[i].LastDrawn > IdleFramesBeforeFreeing || (pages[i].IsShared && shared > MostSharedPages))
            {
                pages[i].Dispose();
                pages.RemoveAt(i);
            }
        }
    }

    public Slot Find(Texture texture)
    {
        if (!slots.TryGetValue(texture, out Slot? slot) || slot.Page.IsFreed)
            slots.AddOrUpdate(texture, slot = Upload(texture));
        slot.Page.LastDrawn = frame;
        return slot;
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private Slot Upload(Texture texture)
    {
        Bitmap bitmap = texture.Bitmap;
        bool shares = bitmap.Width <= LargestShared && bitmap.Height <= LargestShared;
        AtlasPage? page = shares ? pages.Find(page => page.IsShared && page.Filter == texture.Filter && page.HasRoomFor(bitmap)) : null;
        if (page is null)
        {
            const int margins = 2 * AtlasPage.Margin;
            (int width, int height) = shares ? (SharedPageSize, SharedPageSize) : (bitmap.Width + margins, bitmap.Height + margins);
            pages.Add(page = new AtlasPage(width, height, texture.Filter, shares));
        }

        Vector2 topLeft = page.Add(bitmap);
        var pageSize = new Vector2(page.Width, page.Height);
        return new Slot(page, (topLeft + new Vector2(0f, bitmap.Height)) / pageSize, new Vector2(bitmap.Width, -bitmap.Height) / pageSize);
    }

    /// <summary>Where a texture lies: its bottom left corner on the page, and the way to its top right.</summary>
    public sealed record Slot(AtlasPage Page, Vector2 Origin, Vector2 Span);
}
