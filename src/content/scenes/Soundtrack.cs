using Marrowgate.Content.Audio;

namespace Marrowgate.Content.Scenes;

/// <summary>The sound manager. The first scene to load places it, and it stays from then on.</summary>
public static class Soundtrack
{
    private const float MusicVolume = 0.55f;

    public static void Build()
    {
        if (SoundManager.Instance is not null)
            return;
        Rehearsal.Start();
        var holder = new SceneObject("SoundManager");
        holder.Add(new SoundManager
        {
            sfxSource = holder.Add<AudioSource>(),
            musicSource = holder.Add(new AudioSource { Volume = MusicVolume }),
            stressHumSource = holder.Add(new AudioSource { Clip = Sounds.StressHum, Loop = true }),
            arenaMusicTracks = Music.Arena,
            bossMusicTracks = Music.Boss,
            overloadGlitchClip = Sounds.OverloadGlitch,
        });
    }
}
