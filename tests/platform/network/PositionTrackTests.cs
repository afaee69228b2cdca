/*
 * Reads a track between its places: halfway to 1 gives 0.5, but halfway through the leap from 1 to
 * 20 it still answers 1, and outside the recorded times it holds the nearest end.
 */
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Platform;

public class PositionTrackTests
{
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1.05, 0.5)]
    [InlineData(1.125, 1)]
    [InlineData(1.16, 20)]
    [InlineData(9, 20)]
    public void AWalkIsFilledInButAJumpIsNot(double time, float x)
    {
        var track = new PositionTrack();
        track.Add(1.00, new Vector2(0, 0));
        track.Add(1.10, new Vector2(1, 0));
        track.Add(1.15, new Vector2(20, 0));

        Assert.Equal(x, track.At(time).X, 0.001);
    }
}
