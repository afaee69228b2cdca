/*
 * Drives the static mixer by hand: Listen takes samples with Fill, then moves time on by the same
 * span with Advance, and the tests judge those samples or whether a source still plays. The mixer
 * and the listener's volume are shared by the whole process, so the constructor resets both before
 * every test. With a clip at 0.5 throughout, the expected output is that level times the volumes
 * in force.
 */
using Marrowgate.Content.Audio;

namespace Marrowgate.Tests.Platform;

public sealed class MixerTests
{
    /// <summary>A steady level from end to end: the worst case for clicks, and any step in the output is the mixer's.</summary>
    private readonly AudioClip level = new("level", 1f, samples => Array.Fill(samples, 0.5f));
    private readonly AudioSource source = new SceneObject("Radio").Add(new AudioSource());

    public MixerTests()
    {
        Mixer.Reset();
        AudioListener.Volume = 1f;
        level.Prepare().Wait();
        source.Clip = level;
    }

    [Fact]
    public void WithNobodyListeningClipsEndOnTimeAndNothingIsRenderedOrPilesUp()
    {
        var rendered = false;
        // Four seconds at double pitch last two. The 30 suspended seconds must not count, so the
        // source still plays at 1.9 and has ended at 2.1.
        source.Clip = new AudioClip("tune", 4f, _ => rendered = true);
        source.Pitch = 2f;
        source.Play();
        AudioSource.PlayOnce(source.Clip);
        Mixer.Advance(1.9f);
        Mixer.Suspended = true;
        Mixer.Advance(30f);
        Mixer.Suspended = false;
        Assert.True(source.IsPlaying);

        Mixer.Advance(0.2f);
        Assert.False(source.IsPlaying);

        // Counted time reaches 6.1 seconds, past the clip's four at ordinary pitch, so the
        // PlayOnce voice must be gone too.
        Mixer.Advance(2f);
        Mixer.Advance(2f);
        Assert.Equal(0, Mixer.VoiceCount);
        Assert.False(rendered);
    }

    [Fact]
    public void StartsStopsLoopsAndVolumeChangesDoNotClick()
    {
        (Action Change, float Settles)[] script =
        [
            (source.Play, 0.5f),
            (() => source.Loop = true, 0.5f),
            (() => source.Volume = 0.2f, 0.1f),
            (() => AudioListener.Volume = 0f, 0f),
            (() => AudioListener.Volume = source.Volume = 1f, 0.5f),
            (() => Mixer.Suspended = true, 0f),
            (() => Mixer.Suspended = false, 0.5f),
            (source.Play, 0.5f),
            (source.Stop, 0f),
            (() => source.PlayOneShot(level, 0.8f), 0.4f),
            (() => source.Pitch = 4f, 0f),
        ];

        // The leading zero makes the first start count as a step from silence.
        List<float> heard = [0f];
        foreach (var (change, settles) in script)
        {
            change();
            heard.AddRange(Listen(0.4f));
            // Only the last sample is compared, which leaves room for a fade. The one-shot settles
            // at 0.5 * 0.8 = 0.4; its remaining 0.6 seconds then pass in 0.15 at pitch 4, hence
            // the final 0.
            Assert.Equal(settles, heard[^1], tolerance: 0.001f);
        }

        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => Math.Abs(after - before)).Max(), 0f, 0.01f);
    }

    [Fact]
    public async Task FiftyEffectsAtOnceDoNotClipAndTheLevelRecovers()
    {
        AudioClip[] effects = [Sounds.BossDeath, Sounds.EnemyDeath, Sounds.Coin, .. Sounds.MeleeHits];
        for (var i = 0; i < 50; i++)
        {
            await effects[i % effects.Length].Prepare();
            source.PlayOneShot(effects[i % effects.Length]);
        }

        // The steady level runs on beneath the effects, so a last sample of 0.5 shows that any
        // lowering of the volume has been undone.
        source.Loop = true;
        source.Play();
        var heard = Listen(2.5f);

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.95f);
        Assert.Equal(0.5f, heard[^1], tolerance: 0.001f);
    }

    [Fact]
    public void ASourceFallsSilentWhenItIsSwitchedOffOrRemoved()
    {
        var radio = source.SceneObject.Add(new AudioSource { Clip = level, Loop = true, PlayOnCreate = true });
        Assert.True(radio.IsPlaying);
        radio.Remove();

        // A voice is already sounding when the object is switched off, and Play on the inactive
        // object must not start another.
        source.PlayOneShot(level);
        source.SceneObject.SetActive(false);
        source.Play();

        Assert.False(radio.IsPlaying || source.IsPlaying);
        Assert.Equal(0f, Listen(0.1f).Max());
    }

    private static float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Fill(samples);
        Mixer.Advance(seconds);
        return samples;
    }
}
