/// <summary>The one source of music and sound effects, kept across scenes.</summary>
public sealed partial class SoundManager : Component
{
    /// <summary>
    /// Lower edges of the stress bands, each belonging to the band it opens: exactly 70 stops the
    /// hum and raises the pitch, and exactly 90 ends the raised pitch and allows the glitch.
    /// </summary>
    private const float HumFromStress = 40f;
    private const float PitchBoostFromStress = 70f;
    private const float OverloadFromStress = 90f;
    private const float HighStressPitchBoost = 0.06f;

    public AudioSource? sfxSource;
    public AudioSource? stressHumSource;
    public AudioClip? overloadGlitchClip;
    public float midStressHumVolume = 0.2f;
    public float overloadRepeatDelay = 0.75f;
    public Vector2 sfxPitchRange = new(0.9f, 1.1f);
    public float sfxVolume = 0.6f;

    /// <summary>
    /// Set by UpdateStressAudio and added to the pitch of every effect that PlaySFX starts
    /// afterwards.
    /// </summary>
    private float stressSfxPitchBoost;
    private bool overloadPlayed;
    private float overloadCooldownTimer;

    public static SoundManager? Instance { get => field.Alive(); private set; }

    public void PlaySFX(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || sfxSource is null)
            return;
        // With the default range and the boost of 0.06 the pitch lies between 0.96 and 1.16; the
        // clamp takes hold only when the range is set wider.
        sfxSource.Pitch = Maths.Clamp(Chance.Range(sfxPitchRange.X, sfxPitchRange.Y) + stressSfxPitchBoost, 0.7f, 1.35f);
        // The scale multiplies the general volume, so 0.6 with a scale of 0.45 plays at 0.27;
        // products above 1 are cut to 1.
        sfxSource.PlayOneShot(clip, Maths.Clamp01(sfxVolume * volumeScale));
    }

    public void PlaySFXRandom(AudioClip[]? clips, float volumeScale = 1f)
    {
        if (clips is { Length: > 0 })
            PlaySFX(Chance.Pick(clips), volumeScale);
    }

    /// <summary>A hum in the middle band, higher effects above it, and one glitch on each entry into overload.</summary>
    public void UpdateStressAudio(float stress)
    {
        SetHum(stress is >= HumFromStress and < PitchBoostFromStress);
        stressSfxPitchBoost = stress is >= PitchBoostFromStress and < OverloadFromStress ? HighStressPitchBoost : 0f;
        if (stress < OverloadFromStress)
        {
            // Leaving overload re-arms the glitch but does not shorten the cooldown. After a quick
            // dip to 85 and back, the glitch waits until the 0.75 seconds are over and then plays
            // on the next update still in overload.
            overloadPlayed = false;
        }
        else if (!overloadPlayed && overloadCooldownTimer <= 0f)
        {
            PlaySFX(overloadGlitchClip);
            (overloadPlayed, overloadCooldownTimer) = (true, overloadRepeatDelay);
        }
    }

    protected override void OnCreate()
    {
        // A duplicate leaves here, before it can replace the instance or subscribe to the scene
        // event.
        if (!Singletons.IsTheOne(this, Instance))
            return;

        Instance = this;
        SceneObject.KeepAcrossScenes();
        SceneManager.SceneUnloaded += LeaveStressBehind;
    }

    /// <summary>
    /// The event would otherwise go on calling a destroyed component. Removing a handler that was
    /// never added does nothing, so a duplicate may run this too.
    /// </summary>
    protected override void OnDestroyed() => SceneManager.SceneUnloaded -= LeaveStressBehind;

    protected override void OnFrame()
    {
        // Counted in real time, so the cooldown also runs out while game time stands still.
        if (overloadCooldownTimer > 0f)
            overloadCooldownTimer -= Clock.RealDelta;
        // Tested every frame, so the playlist begins as soon as both a source and tracks are
        // present.
        if (musicRoutine is null && musicSource is not null && arenaMusicTracks.Length > 0)
            musicRoutine = StartRoutine(ArenaMusicLoopRoutine());
    }

    /// <summary>
    /// Zero stress silences the hum, drops the pitch boost and re-arms the glitch, so none of them
    /// carries over into the next scene. The scene's name is there only to fit the event.
    /// </summary>
    private void LeaveStressBehind(string scene) => UpdateStressAudio(0f);

    private void SetHum(bool humming)
    {
        if (stressHumSource is not { } hum)
            return;
        hum.Volume = humming ? midStressHumVolume : 0f;
        // The IsPlaying test keeps repeated updates within the band from starting the hum over
        // again.
        if (humming && !hum.IsPlaying)
            hum.Play();
        else if (!humming && hum.IsPlaying)
            hum.Stop();
    }
}
