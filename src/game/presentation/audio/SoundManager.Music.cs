// The arena playlist and the boss tracks. They run in real time, so a pause never stops them.
public sealed partial class SoundManager
{
    /// <summary>
    /// Length of each half: 0.75 seconds out and 0.75 seconds in, so 1.5 seconds in all.
    /// </summary>
    private const float BossFadeSeconds = 0.75f;

    public AudioSource? musicSource;
    public AudioClip[] arenaMusicTracks = [];
    public AudioClip[] bossMusicTracks = [];

    private Routine? musicRoutine;
    private Routine? crossfadeRoutine;
    /// <summary>
    /// Full volume for both halves of a fade, and what CancelCrossfade restores when one is cut
    /// short.
    /// </summary>
    private float volumeBeforeCrossfade;
    /// <summary>
    /// Starts at -1, which equals no index, so the first pick is unrestricted.
    /// </summary>
    private int lastArenaTrackIndex = -1;

    public void PlayMusic(AudioClip? clip)
    {
        if (clip is null || musicSource is null)
            return;
        musicSource.Clip = clip;
        musicSource.Play();
    }

    public void PlayRandomMusic(AudioClip[]? clips)
    {
        if (clips is { Length: > 0 })
            PlayMusic(Chance.Pick(clips));
    }

    /// <summary>Fades the music out and the new clip in, each over <paramref name="duration"/>.</summary>
    public void CrossfadeMusic(AudioClip? newClip, float duration)
    {
        if (newClip is null || musicSource is null)
            return;
        // Must come before the volume is read. A fade cut off at 0.2 on its way down from 0.5
        // would otherwise make 0.2 the new full volume.
        CancelCrossfade();
        volumeBeforeCrossfade = musicSource.Volume;
        // The lower bound keeps a zero or negative duration from reaching the tween.
        crossfadeRoutine = StartRoutine(CrossfadeRoutine(musicSource, newClip, MathF.Max(duration, 0.01f)));
    }

    public void StartBossMusic()
    {
        if (bossMusicTracks.Length == 0)
            return;
        musicRoutine?.Stop();
        musicRoutine = null;
        CrossfadeMusic(Chance.Pick(bossMusicTracks), BossFadeSeconds);
    }

    public void ReturnToArenaMusic()
    {
        if (arenaMusicTracks.Length == 0)
            return;
        // A fade left running would still put its own clip on after the arena track had begun.
        // Cancelling also brings the volume back, which the playlist loop never sets.
        CancelCrossfade();
        musicRoutine?.Stop();
        musicRoutine = StartRoutine(ArenaMusicLoopRoutine());
    }

    private void CancelCrossfade()
    {
        // Once a fade has ended there is nothing to restore, and writing the old volume would undo
        // any change made since.
        if (crossfadeRoutine is not { IsRunning: true })
            return;
        crossfadeRoutine.Stop();
        musicSource?.Volume = volumeBeforeCrossfade;
    }

    private IEnumerator<Wait> ArenaMusicLoopRoutine()
    {
        while (true)
        {
            PlayMusic(GetRandomArenaTrack());
            // A missing source counts as not playing, so the wait ends instead of hanging.
            yield return Wait.Until(() => musicSource?.IsPlaying != true);
            // Gives up a frame on every turn, even when no track could be started and the wait
            // above is over at once.
            yield return Wait.Frame;
        }
    }

    private AudioClip? GetRandomArenaTrack()
    {
        if (arenaMusicTracks.Length == 0)
            return null;
        int index;
        // Draws again until the track differs from the last: of three tracks after index 1, only 0
        // or 2 is accepted. A single track has to repeat, and the length test lets it, or the loop
        // would never end.
        do
            index = Chance.Range(0, arenaMusicTracks.Length);
        while (index == lastArenaTrackIndex && arenaMusicTracks.Length > 1);
        return arenaMusicTracks[lastArenaTrackIndex = index];
    }

    private IEnumerator<Wait> CrossfadeRoutine(AudioSource source, AudioClip newClip, float duration)
    {
        // With a volume of 0.8, a quarter of the way gives 0.8 * 0.75 = 0.6. The clip is swapped
        // when this half has reached silence, so the cut is not heard.
        yield return Wait.For(Tween.OverRealTime(duration, t => source.Volume = volumeBeforeCrossfade * (1f - t)));
        PlayMusic(newClip);
        yield return Wait.For(Tween.OverRealTime(duration, t => source.Volume = volumeBeforeCrossfade * t));
    }
}
