/*
 * Renders a score into the mix buffer, one player at a time. For each step a play method strikes
 * sounds into the shared take, which is then measured, scaled to that player's loudness, added to
 * the mix and emptied. Because the take is shared, one player must be finished before the next
 * begins. The mix is added to, not overwritten, so it must start silent, and a second recording
 * would land on top of the first.
 */
using System.Globalization;
using Marrowgate.Content.Audio.Synth;

namespace Marrowgate.Content.Audio.Scores;

/// <summary>The band playing a score. Each player is recorded alone and set to a fixed loudness, so all tunes match.</summary>
internal sealed class Performance(Score score, float[] mix)
{
    private const float MixDecibels = -18f;
    /// <summary>
    /// A root mean square level: -20 decibels is 0.1 of full scale.
    /// </summary>
    private const float MelodyDecibels = -20f;
    private const float ChordDecibels = -25f;
    private const float BassDecibels = -23f;
    private const float DrumDecibels = -27f;
    private const float ReverbAmount = 0.55f;
    private const float Legato = 0.85f;
    private const float StrumSeconds = 0.005f;

    private readonly List<Step> steps = score.Steps;
    private readonly Take take = new(mix.Length);
    private readonly Dictionary<(string Instrument, int Note, int Milliseconds), float[]> notes = [];

    public void Record()
    {
        Record(PlayMelody, MelodyDecibels);
        Record(PlayChord, ChordDecibels);
        // The mix holds just melody and chords here, so they alone get the reverb; bass and drums,
        // added afterwards, stay dry.
        Reverb.Apply(mix, ReverbAmount);
        Record(PlayBass, BassDecibels);
        var kit = Band.Drums.ToDictionary(drum => drum.Key, drum => drum.Value.Clip(drum.Key).Render());
        Record(index => PlayDrums(index, kit), DrumDecibels);

        // The balance between players is already set, so one gain moves the whole tune to its
        // level before the limiter sees it.
        mix.Scale(mix.GainFor(MixDecibels));
        new Limiter().Process(mix);
        mix.FadeOut(Score.RingOutSeconds);
    }

    private void Record(Action<int> playStep, float decibels)
    {
        for (var index = 0; index < steps.Count; index++)
        {
            playStep(index);
        }

        // A part without strikes gets a gain of 0, so a silent player adds nothing.
        take.AddTo(mix, take.GainFor(decibels));
        take.Clear();
        notes.Clear();
    }

    private void PlayMelody(int index)
    {
        if (steps[index].Melody[0] is not (Step.Hold or Step.Rest))
        {
            var pitch = Chord.ReadPitch(steps[index].Melody, out var octave);
            // Octave 4 starts at middle C, note 60: "a4" gives 9 + 12 * 5 = 69, which is 440 Hz.
            var note = pitch + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);
            Play(steps[index].Settings["lead"], note, index, step => step.Melody[0]);
        }
    }

    private void PlayChord(int index)
    {
        if (steps[index].MarkFor("chords") is Step.Hold or Step.Rest)
        {
            return;
        }

        // A chord struck just before a change and held across it anticipates the new harmony.
        var next = steps[Math.Min(index + 1, steps.Count - 1)];
        // In a bar of "Dm7 G13", a strike on step 3 held into step 4 already sounds G13.
        var chord = next.MarkFor("chords") == Step.Hold ? next.Chord : steps[index].Chord;
        foreach (var (finger, note) in chord.Voicing.Order().Index())
        {
            Play(steps[index].Settings["keys"], note, index, step => step.MarkFor("chords"), finger * StrumSeconds);
        }
    }

    private void PlayBass(int index)
    {
        var (mark, chord) = (steps[index].MarkFor("bass"), steps[index].Chord);
        if (mark is Step.Hold or Step.Rest)
        {
            return;
        }

        // Records compare arrays by reference. This works because equal qualities share one array
        // from the chord table.
        var chordChanged = index > 0 && steps[index - 1].Chord != chord;
        // A new chord always gets its root, whatever the mark says. Otherwise '>' plays a semitone
        // below the root of the chord two steps on, so on step 6 it leads into the next bar.
        var note = (chordChanged ? '1' : mark) switch
        {
            '1' => chord.BassNote,
            '3' => chord.BassNote + chord.Intervals[0],
            '5' => chord.BassNote + chord.Intervals[1],
            '7' => chord.BassNote + chord.Intervals[2],
            '8' => chord.BassNote + 12,
            '>' => steps[Math.Min(index + 2, steps.Count - 1)].Chord.BassNote - 1,
            _ => throw new FormatException($"'{mark}' means nothing to the bass."),
        };
        Play("bass", note, index, step => step.MarkFor("bass"));
    }

    private void PlayDrums(int index, Dictionary<string, float[]> kit)
    {
        var (start, end) = (score.TimeOf(index), score.TimeOf(index + 1));
        foreach (var (drum, sound) in kit)
        {
            var mark = steps[index].MarkFor(drum);
            if (mark != Step.Rest)
            {
                take.Strike(sound, Signal.Samples(start), mark == 'X' ? 1f : 0.6f);
            }

            // The second, softer hit falls midway between the swung times of this step and the
            // next.
            if (mark == '=')
            {
                take.Strike(sound, Signal.Samples((start + end) / 2f), 0.45f);
            }
        }
    }

    /// <summary>Sounds a note from a step for as long as the marks after it hold it.</summary>
    private void Play(string instrument, int note, int index, Func<Step, char> markOf, float delay = 0f)
    {
        var end = index + 1;
        while (end < steps.Count && markOf(steps[end]) == Step.Hold)
        {
            end++;
        }

        var seconds = (score.TimeOf(end) - score.TimeOf(index)) * Legato;
        // Swing makes equal step counts last differently, so the key holds the length, rounded to
        // let tiny float differences share one rendering.
        var key = (instrument, note, (int)MathF.Round(seconds * 1000f));
        if (!notes.TryGetValue(key, out var sound))
        {
            notes[key] = sound = Band.Instruments[instrument].Play(note, seconds);
        }

        // Notes held past a single step are struck louder than short ones.
        var accent = end - index > 1 ? 1f : 0.85f;
        take.Strike(sound, Signal.Samples(score.TimeOf(index) + delay), accent);
    }
}
