/*
 * Renders the game's audio to samples and measures loudness, peaks and ends. Music must keep an
 * even level over its length, effects must be audible and begin and end quietly, and the looping
 * hum is judged by its seam instead. The last test starts a run and checks that the clips in the
 * rehearsal order already hold their samples.
 */
using System.Reflection;
using Marrowgate.Content.Audio;

namespace Marrowgate.Tests.Content;

public sealed class SoundtrackTests
{
    /// <summary>
    /// Serves both as the least peak that a sound must reach and as the most that its first and
    /// last samples may have.
    /// </summary>
    private const float Silence = 0.01f;

    [Fact]
    public void TracksAreLongEvenlyLoudAndFreeOfClipsAndGaps()
    {
        // Only the rendering runs in parallel; the assertions work on the finished results.
        Assert.All(Music.Arena.Concat(Music.Boss).AsParallel().Select(clip => (clip.Length, clip.Render())), track =>
        {
            var (length, samples) = track;
            Assert.True(length >= 45f);
            Assert.InRange(Decibels(samples), -19, -17);
            // Each chunk holds twice the sample rate in samples. The last two are left out, so a
            // track may fade at its end and a short final chunk is not judged.
            Assert.All(samples.Chunk(2 * Mixer.SampleRate).SkipLast(2), stretch => Assert.InRange(Decibels(stretch), -25, -14));
            AssertClean(samples);
        });
    }

    [Fact]
    public void EffectsAreAudibleAndStartAndEndInSilence()
    {
        // A field holds either an array of clips or a single clip; where the array cast gives
        // null, the value is wrapped as an array of one.
        var effects = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(field => field.GetValue(null) as AudioClip[] ?? [(AudioClip)field.GetValue(null)!]);

        // What is rendered ahead of use is every effect there is.
        Assert.True(effects.ToHashSet().SetEquals(Sounds.All));
        Assert.All(effects.Except([Sounds.StressHum]).Select(clip => clip.Render()), samples =>
        {
            Assert.InRange(Decibels(samples), -28, -10);
            AssertClean(samples);
        });
    }

    [Fact]
    public void TheHumLoopsWithoutASeam()
    {
        var hum = Sounds.StressHum.Render();

        // The step from the last sample to the first must match the step before it, and on the
        // next line the step after it; a jump or a sudden bend would be heard on each loop.
        Assert.Equal(hum[^1] - hum[^2], hum[0] - hum[^1], tolerance: 0.001f);
        Assert.Equal(hum[1] - hum[0], hum[0] - hum[^1], tolerance: 0.001f);
    }

    [Fact]
    public void ARunStartsWithEverySoundRendered()
    {
        // Their rendering leaves garbage whose collections would otherwise fall in the first fight of the session.
        using TestGame game = TestGame.Start(SceneRoutes.Game);

        Assert.All(Rehearsal.Order, clip => Assert.NotNull(clip.Samples));
    }

    /// <summary>
    /// Ten times the logarithm of the mean square: a constant 0.1 has a mean square of 0.01 and
    /// gives -20. Pure silence gives negative infinity, which fails any range.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private static void AssertClean(float[] samples)
    {
        Assert.InRange(samples.Max(MathF.Abs), Silence, 0.95f);
        Assert.InRange(samples[0], -Silence, Silence);
        Assert.InRange(samples[^1], -Silence, Silence);
    }
}
