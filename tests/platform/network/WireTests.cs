/*
 * Pins the bytes that WireWriter produces and checks that WireReader reads the same bytes back.
 * Expected bytes are spelled out as hexadecimal, so a mistake made alike in writer and reader
 * still shows. Hex and Reader convert between that text and the two classes, and the last tests
 * hand the reader bytes that no value was written to.
 */
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Platform;

public class WireTests
{
    /// <summary>
    /// The sign is folded into the lowest bit (0, -1, 1 become 0, 1, 2), and the first byte's low
    /// three bits hold the total byte count. So 15 becomes 30, and 30 * 8 + 1 is F1; 16 becomes 32,
    /// which needs a second byte. With five bytes the value sits whole in the last four.
    /// </summary>
    [Theory]
    [InlineData(0, "01")]
    [InlineData(-1, "09")]
    [InlineData(15, "F1")]
    [InlineData(16, "0201")]
    [InlineData(4096, "030001")]
    [InlineData(-268_435_456, "FCFFFFFF")]
    [InlineData(268_435_456, "0500000020")]
    [InlineData(int.MinValue, "05FFFFFFFF")]
    public void IntegersArePacked(int value, string hex)
    {
        Assert.Equal(hex, Hex(new WireWriter().WriteInt(value)));
        Assert.Equal(value, Reader(hex).ReadInt());
    }

    /// <summary>
    /// A leading 00 means null and 01 means present, which keeps null apart from "". The count is
    /// in UTF-16 units, not bytes.
    /// </summary>
    [Theory]
    [InlineData(null, "00")]
    [InlineData("", "0100000000")]
    [InlineData("Aé", "01020000004100E900")]
    public void TextsAreCountedUnitsAndMayBeMissing(string? text, string hex)
    {
        Assert.Equal(hex, Hex(new WireWriter().WriteText(text)));
        Assert.Equal(text, Reader(hex).ReadText());
    }

    [Fact]
    public void ARecordTravelsFieldByField()
    {
        var entry = new RosterEntry(1, "Bo", 4, true);
        var hex = Hex(new WireWriter().WriteRecord(entry));

        // The 4 takes four plain bytes here, not the packed form of WriteInt.
        Assert.Equal("0100000000000000" + "02426F" + "04000000" + "01", hex);
        Assert.Equal(entry, Reader(hex).ReadRecord<RosterEntry>());
    }

    [Fact]
    public void AFixedTextKeepsTheWholeCharactersThatFit()
    {
        // One byte is left: "é" needs two, and the cut ends there although the "b" after it would
        // fit. Dropping two more leaves three bytes, one too few for the emoji.
        var almost = new string('a', FixedText.MaxBytes - 1);

        Assert.Equal(almost + "b", new FixedText(almost + "bc").ToString());
        Assert.Equal(almost, new FixedText(almost + "éb").ToString());
        Assert.Equal(almost[2..], new FixedText(almost[2..] + "😀").ToString());
        Assert.Equal(default, new FixedText(""));
    }

    [Fact]
    public void AVectorThatIsNotFiniteCountsAsZero()
    {
        Assert.Equal(new Vector2(1, -2), Reader("0000803F" + "000000C0").ReadVector2());
        // 0000C07F is NaN and 0000807F is infinity; one such component zeroes the whole vector,
        // even where the others are valid.
        Assert.Equal(Vector2.Zero, Reader("0000803F" + "0000C07F").ReadVector2());
        Assert.Equal(Vector3.Zero, Reader("0000803F" + "0000803F" + "0000807F").ReadVector3());
    }

    [Fact]
    public void ImpossibleLengthsAreRefused()
    {
        Assert.Throws<WireException>(() => Reader("01FFFFFFFF4100").ReadText());
        Assert.Throws<WireException>(() => Reader("01020000004100").ReadText());
        // All 65 announced bytes are present, so the length itself must be refused, not a shortage
        // of data.
        Assert.Throws<WireException>(() => Reader("41" + new string('4', 130)).ReadFixedText());
        Assert.Throws<WireException>(() => Reader("00").ReadInt());
        Assert.Throws<WireException>(() => Reader("07000000000000").ReadInt());
        // The first byte announces three bytes, but only two exist.
        Assert.Throws<WireException>(() => Reader("0300").ReadInt());
    }

    private static string Hex(WireWriter writer) => Convert.ToHexString(writer.Bytes);

    private static WireReader Reader(string hex) => new(Convert.FromHexString(hex));
}
