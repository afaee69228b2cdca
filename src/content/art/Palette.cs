namespace Marrowgate.Content.Art;

/// <summary>The game's colours, each under the letter that the sprite sheets use. Ramps run from dark to light.</summary>
public static class Palette
{
    private static readonly Dictionary<char, Pixel> Colors = Build(
        ("kKdDgGwW", [0x14121f, 0x2a2839, 0x434459, 0x62667d, 0x8b91a5, 0xb9bfcc, 0xe3e6e8, 0xffffff]), // ink to white
        ("nNbB", [0x1f2f52, 0x2f4f86, 0x4382c4, 0x7cc0ea]), // blue
        ("tTcC", [0x1d4047, 0x2b6668, 0x3fa59b, 0x8fe3d0]), // teal
        ("fFl", [0x2a5433, 0x4a8c3f, 0x86c855]), // green
        ("oOyY", [0xc2621f, 0xf0932f, 0xffd23f, 0xfff3a8]), // orange to yellow
        ("eEaAmh", [0x3a2620, 0x5f3d2b, 0x8f5f3c, 0xc29560, 0xe8cf9c, 0xf6f0dc]), // wood to manila and paper
        ("sS", [0xc98263, 0xf2bc94]), // skin
        ("qrRp", [0x6b1a2e, 0xb82538, 0xf2483f, 0xff9b8a]), // red
        ("uUvMP", [0x35244f, 0x5e3a87, 0x9a62c9, 0xff3fb4, 0xffb0e0])); // purple to magenta

    public static Pixel Ink => Of('k');

    public static Pixel Of(char letter) =>
        Colors.TryGetValue(letter, out Pixel color) ? color : throw new ArgumentException($"'{letter}' is not in the palette.");

    /// <summary>A copy of a picture with each colour of <paramref name="from"/> replaced by its twin in <paramref name="to"/>.</summary>
    public static Bitmap Swapped(this Bitmap bitmap, string from, string to)
    {
        Dictionary<Pixel, Pixel> swaps = from.Zip(to).ToDictionary(pair => Of(pair.First), pair => Of(pair.Second));
        return bitmap.Recolored(pixel => swaps.GetValueOrDefault(pixel, pixel));
    }

    private static Dictionary<char, Pixel> Build(params ReadOnlySpan<(string Letters, int[] Shades)> ramps)
    {
        var colors = new Dictionary<char, Pixel> { ['.'] = default, ['x'] = Pixel.Hex(0x14121f, alpha: 80) }; // nothing; shadow
        foreach ((string letters, int[] shades) in ramps)
        {
            for (int i = 0; i < letters.Length; i++)
                colors.Add(letters[i], Pixel.Hex(shades[i]));
        }

        return colors;
    }
}
