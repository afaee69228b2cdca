using System.Text;

namespace Marrowgate.Platform.Network;

/// <summary>A text of bounded size: it keeps the whole characters that fit in <see cref="MaxBytes"/> bytes of UTF-8.</summary>
public readonly record struct FixedText
{
    /// <summary>Room for a co-op name of sixteen letters of up to four bytes each, such as sixteen emoji.</summary>
    public const int MaxBytes = 64;

    /// <summary>Null when empty, so that the default value equals the empty text.</summary>
    private readonly string? text;

    public FixedText(string? value)
    {
        var kept = new StringBuilder();
        var bytes = 0;
        foreach (var character in (value ?? "").EnumerateRunes())
        {
            bytes += character.Utf8SequenceLength;
            if (bytes > MaxBytes)
                break;
            kept.Append(character.ToString());
        }
        text = kept.Length == 0 ? null : kept.ToString();
    }

    public static implicit operator FixedText(string? value) => new(value);

    public override string ToString() => text ?? "";
}
