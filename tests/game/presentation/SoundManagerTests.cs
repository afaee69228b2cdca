/*
 * Checks the music and the effect of stress on sound, on a stage that holds only the soundtrack.
 * The music moves between the arena playlist and boss tracks by crossfades, which run in real time
 * and must leave the volume as they found it. The tests share one stage per test through the game
 * field and reach the manager through its static instance.
 */
namespace Marrowgate.Tests.Game;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Stage(Marrowgate.Content.Scenes.Soundtrack.Build);

    private static SoundManager Sound => SoundManager.Instance!;

    private static AudioSource Music => Sound.musicSource!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePlaylistNeverRepeatsATrackAndGoesOnAfterABossTrack()
    {
        for (int track = 0; track < 6; track++)
        {
            AudioClip? before = Music.Clip;
            // Stopping the source stands in for the end of a track; the few steps after it give
            // the manager time to choose the next.
            Music.Stop();
            game.Step(3);
            Assert.NotSame(before, Music.Clip);
        }

        float volume = Music.Volume;
        PlayFreeze.SetTimeScale(0f);
        Sound.StartBossMusic();
        game.Run(1.7f);
        Assert.Contains(Music.Clip, Sound.bossMusicTracks);
        Assert.Equal(volume, Music.Volume);
        // Arena music returns only when the boss track has played to its end, hence the long limit
        // of 90 seconds.
        game.RunUntil(() => Sound.arenaMusicTracks.Contains(Music.Clip), 90f);
    }

    [Fact]
    public void AReturnToArenaMusicCancelsTheCrossfadeAndRestoresTheVolume()
    {
        float volume = Music.Volume;
        Sound.StartBossMusic();
        // Stops in the middle of the crossfade, when the volume is not at its normal level.
        game.Run(0.4f);
        Sound.ReturnToArenaMusic();
        game.Run(2f);

        Assert.Contains(Music.Clip, Sound.arenaMusicTracks);
        Assert.Equal(volume, Music.Volume);
    }

    /// <summary>
    /// The hum begins at 40, not at 39, and is silent again at 70, where effects play at a pitch of
    /// 1.06. At 90 neither is heard.
    /// </summary>
    [Theory]
    [InlineData(39f, false, 1f)]
    [InlineData(40f, true, 1f)]
    [InlineData(70f, false, 1.06f)]
    [InlineData(90f, false, 1f)]
    public void StressIsHeardByItsBandAndLeftBehindWithTheScene(float stress, bool hums, float pitch)
    {
        // Narrows the random pitch range to exactly 1, so any other pitch comes from stress.
        Sound.sfxPitchRange = Vector2.One;
        (bool, float) Listen()
        {
            Sound.PlaySFX(Sound.overloadGlitchClip);
            return (Sound.stressHumSource!.IsPlaying, Sound.sfxSource!.Pitch);
        }

        Sound.UpdateStressAudio(stress);
        Assert.Equal((hums, pitch), Listen());
        game.Load(SceneManager.ActiveScene);
        Assert.Equal((false, 1f), Listen());
    }
}
