/*
 * Packs pictures left to right on a shelf, and starts a new shelf under the tallest one when the
 * width runs out. Atlas asks HasRoomFor before it calls Add on a shared page, while a large
 * picture gets a page of exactly its framed size; Add itself does not check the height. Room is
 * never given back picture by picture, only by disposing of the whole page. Atlas stamps LastDrawn
 * to find idle pages, and reads IsFreed to learn that a remembered slot has gone stale.
 */
using System.Buffers;
using Raylib_cs;
using TextureFilter = Marrowgate.Platform.Graphics.TextureFilter;

namespace Marrowgate.Desktop;

/// <summary>One texture of the graphics card, filled with pictures shelf by shelf.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    /// <summary>Each picture's edge is repeated this far out, so that its neighbours never bleed in.</summary>
    public const int Margin = 1;

    private readonly Texture2D texture;
    /// <summary>
    /// The next picture's frame goes at (shelfFilled, shelfTop), and the next shelf begins at
    /// shelfTop + shelfHeight.
    /// </summary>
    private int shelfTop;
    private int shelfHeight;
    private int shelfFilled;

    public AtlasPage(int width, int height, TextureFilter filter, bool isShared)
    {
        (Filter, IsShared) = (filter, isShared);
        // Without pixels this only reserves the memory, so a spot's content is undefined until Add
        // has written it.
        texture = Raylib.LoadTextureFromImage(Describe(null, width, height));
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        // Sharp pages are bilinear too, because their shader relies on the card to blend across a
        // seam.
        Raylib.SetTextureFilter(texture, filter == TextureFilter.Point ? Raylib_cs.TextureFilter.Point : Raylib_cs.TextureFilter.Bilinear);
    }

    public TextureFilter Filter { get; }
    public bool IsShared { get; }
    public bool IsFreed { get; private set; }
    public long LastDrawn { get; set; }
    public bool IsSharp => Filter == TextureFilter.Sharp;
    public uint Id => texture.Id;
    public int Width => texture.Width;
    public int Height => texture.Height;

    public static Raylib_cs.Image Describe(Pixel* pixels, int width, int height) =>
        new() { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>Colours are blended with their opacity multiplied in, which keeps dark fringes off filtered edges.</summary>
    public static Pixel Premultiplied(Pixel pixel) => pixel.A == byte.MaxValue
        ? pixel
        : new Pixel((byte)(pixel.R * pixel.A / 255), (byte)(pixel.G * pixel.A / 255), (byte)(pixel.B * pixel.A / 255), pixel.A);

    /// <summary>
    /// With 1000 of 1024 filled on a shelf 102 high at the top, a 50 by 30 picture needs 52 across,
    /// so it is measured from 102 and ends at 134. Only the height is tested: the width has to fit
    /// an empty shelf already.
    /// </summary>
    public bool HasRoomFor(Bitmap bitmap) => (FitsOnShelf(bitmap) ? shelfTop : shelfTop + shelfHeight) + bitmap.Height + 2 * Margin <= Height;

    /// <summary>Uploads a picture, and tells where its top left corner went.</summary>
    public Vector2 Add(Bitmap bitmap)
    {
        if (!FitsOnShelf(bitmap))
            (shelfTop, shelfHeight, shelfFilled) = (shelfTop + shelfHeight, 0, 0);
        (int width, int height) = (bitmap.Width + 2 * Margin, bitmap.Height + 2 * Margin);

        // The rented array may be longer than asked for and hold old pixels, so rows are spaced by
        // width and every entry up to width * height is written.
        Pixel[] framed = ArrayPool<Pixel>.Shared.Rent(width * height);
        for (int y = 0; y < height; y++)
        {
            // Clamping repeats the edge: for a picture 10 high, y = 0 and 1 both read row 0, and y
            // = 10 and 11 both read row 9.
            int row = Math.Clamp(y - Margin, 0, bitmap.Height - 1) * bitmap.Width;
            for (int x = 0; x < width; x++)
                framed[y * width + x] = Premultiplied(bitmap.Pixels[row + Math.Clamp(x - Margin, 0, bitmap.Width - 1)]);
        }

        Raylib.UpdateTextureRec(texture, new Rectangle(shelfFilled, shelfTop, width, height), framed);
        ArrayPool<Pixel>.Shared.Return(framed);

        // Taken before shelfFilled moves on, and inside the margin, so that callers address the
        // picture and not its frame.
        var corner = new Vector2(shelfFilled + Margin, shelfTop + Margin);
        (shelfFilled, shelfHeight) = (shelfFilled + width, Math.Max(shelfHeight, height));
        return corner;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(texture);
        IsFreed = true;
    }

    private bool FitsOnShelf(Bitmap bitmap) => shelfFilled + bitmap.Width + 2 * Margin <= Width;
}
