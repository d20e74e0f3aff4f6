using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Music of the house. The old woman's piano plays a slow waltz in A minor on a piano nobody has
/// tuned in years: every key is off by its own few cents, and the timing drags a little. The
/// hunt is a low pulse under a dissonant string tremolo. The heartbeat, the radio's faded dance
/// tune and the record player's warped music box complete it.
/// </summary>
public static class MusicSounds
{
    private const int Rate = SoundRates.Loop;

    /// <summary>A note of a tune: when it is struck (in beats), its key and how hard.</summary>
    private readonly record struct Note(float Beat, int Key, float Velocity);

    /// <summary>The waltz the old woman plays, eight bars to loop.</summary>
    public static AudioClip PianoWaltz(string name, int seed) =>
        Piano(name, seed, beatSeconds: 0.95f, bars: 8, Waltz(), loops: true);

    /// <summary>The same tune, slower and softer, once through: the title screen and the ending.</summary>
    public static AudioClip PianoElegy(string name, int seed) =>
        Piano(name, seed, beatSeconds: 1.25f, bars: 8, Waltz(), loops: false);

    /// <summary>Hunt music: a pulsing low cluster and a trembling high dissonance, to loop.</summary>
    public static AudioClip Hunt(string name, int seed)
    {
        const float period = 8f;
        var pulse = 2f;
        var bed = Synth.Create(period + 0.5f, Rate, seed)
            .Tone(Waveform.Saw, 55f, 0.4f)
            .Tone(Waveform.Saw, 58.25f, 0.35f)
            .Tone(Waveform.Saw, 82.5f, 0.25f)
            .LowPass(300f)
            .Layer(s => s.Tone(Waveform.Saw, 880f, 0.2f).Tone(Waveform.Saw, 932.5f, 0.2f).LowPass(2500f)
                .Envelope(t => 0.6f + 0.4f * MathF.Sin(MathF.Tau * 7f * t)), 0.25f)
            .Envelope(SoundLoops.Crossfade(period + 0.5f, 0.5f));
        var sheet = new SoundSheet(period, Rate, loops: true).Place(bed, 0f, 0.6f);
        for (var i = 0; i < period * pulse; i++)
        {
            sheet.Place(SoundParts.Thump(Rate, seed + i, 45f, 0.5f, 0.25f), i / pulse, i % 2 == 0 ? 1f : 0.6f);
        }
        return sheet.ToClip(name, Loudness.Music);
    }

    /// <summary>A heartbeat at rest (about 72 a minute), lub-dub, to loop.</summary>
    public static AudioClip Heartbeat(string name, int seed, float beatsPerMinute)
    {
        const int beats = 6;
        var beat = 60f / beatsPerMinute;
        var sheet = new SoundSheet(beat * beats, SoundRates.Effect, loops: true);
        for (var i = 0; i < beats; i++)
        {
            sheet.Place(SoundParts.Thump(SoundRates.Effect, seed + i, 48f, 0.35f, 0.15f).LowPass(180f), i * beat)
                .Place(SoundParts.Thump(SoundRates.Effect, seed + 50 + i, 62f, 0.3f, 0.12f).LowPass(200f), i * beat + 0.27f * beat / 0.83f, 0.65f);
        }
        return sheet.ToClip(name, Loudness.Effect * 0.8f);
    }

    /// <summary>
    /// The radio: a faded old dance tune through a small speaker, with hum and crackle, to loop.
    /// </summary>
    public static AudioClip Radio(string name, int seed)
    {
        const float beatSeconds = 0.5f;
        const int beats = 16;
        const float period = beatSeconds * beats;
        var sheet = new SoundSheet(period, Rate, loops: true);
        int[] melody = [76, 74, 72, 74, 76, 76, 76, 74, 74, 74, 76, 79, 79, 76, 74, 72];
        int[] bass = [48, 55, 48, 55, 43, 50, 43, 50, 48, 55, 48, 55, 43, 50, 48, 48];
        for (var i = 0; i < beats; i++)
        {
            sheet.Place(Speaker(Reed(melody[i], beatSeconds * 0.9f, seed + i)), i * beatSeconds, 0.5f)
                .Place(Speaker(Reed(bass[i], beatSeconds * 0.5f, seed + 40 + i)), i * beatSeconds, 0.4f);
        }
        var crackle = Synth.Create(period + 0.2f, Rate, seed)
            .Noise(NoiseColor.Pink, 0.08f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 120f, 0.15f, 0.003f)), 0.5f)
            .HighPass(500f)
            .LowPass(4000f)
            .Tone(Waveform.Sine, 120f, 0.03f)
            .Envelope(SoundLoops.Crossfade(period + 0.2f, 0.2f));
        return sheet.Place(crackle, 0f, 0.5f).ToClip(name, Loudness.Music * 0.9f);
    }

    /// <summary>A record player's scare: a music box slowing and bending flat under crackle.</summary>
    public static AudioClip WarpedMusicBox(string name, int seed)
    {
        var sheet = new SoundSheet(7f, Rate);
        int[] tune = [81, 79, 76, 79, 81, 84, 83, 79, 76, 75, 72, 71];
        var at = 0f;
        for (var i = 0; i < tune.Length; i++)
        {
            var slow = 1f - 0.55f * i / tune.Length;
            var hz = 440f * MathF.Pow(2f, (tune[i] - 69) / 12f) * slow;
            var tine = Synth.Create(1.5f, Rate, seed + i)
                .Tone(Waveform.Sine, t => hz * (1f + 0.015f * MathF.Sin(MathF.Tau * 0.7f * t)), 0.7f)
                .Tone(Waveform.Sine, hz * 3.01f, 0.2f)
                .Decay(1.2f);
            sheet.Place(tine, at);
            at += 0.35f / slow;
        }
        var crackle = Synth.Create(7f, Rate, seed).Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 90f, 0.3f, 0.002f));
        sheet.Place(crackle, 0f, 0.4f);
        return sheet.ToClip(name, Loudness.Effect * 0.7f);
    }

    /// <summary>A dark drone swelling and fading: the end of a game.</summary>
    public static AudioClip Drone(string name, int seed, float seconds) =>
        Synth.Create(seconds, Rate, seed)
            .Tone(Waveform.Saw, 55f, 0.3f)
            .Tone(Waveform.Saw, 82.6f, 0.25f)
            .Tone(Waveform.Saw, 110.4f, 0.15f)
            .Tone(Waveform.Sine, 116.5f, 0.1f)
            .LowPass(500f)
            .Envelope(seconds * 0.3f, 0.1f, 1f, seconds * 0.4f)
            .Reverb(2.5f, 0.3f)
            .Normalize(Loudness.Music)
            .ToClip(name);

    private static AudioClip Piano(string name, int seed, float beatSeconds, int bars, IReadOnlyList<Note> notes, bool loops)
    {
        var seconds = bars * 3 * beatSeconds + (loops ? 0f : 3f);
        var sheet = new SoundSheet(seconds, Rate, loops);
        var keys = new Dictionary<int, Synth>();
        for (var i = 0; i < notes.Count; i++)
        {
            var note = notes[i];
            if (!keys.TryGetValue(note.Key, out var sound))
            {
                // Each key is out of tune by its own amount, the same every time it is struck.
                var cents = 14f * SoundNoise.Signed(note.Key, seed) + 6f * MathF.Sign(SoundNoise.Signed(note.Key, seed));
                sound = PianoNote.Create(Rate, note.Key, cents, 2.2f, seed + note.Key);
                keys[note.Key] = sound;
            }
            var drag = 0.035f * SoundNoise.Hash(i, seed + 1);
            sheet.Place(sound, note.Beat * beatSeconds + drag, note.Velocity);
        }
        return sheet.ToClip(name, Loudness.Music);
    }

    /// <summary>The waltz: melody over a bass note on each bar's first beat and a soft chord on the second and third.</summary>
    private static IReadOnlyList<Note> Waltz()
    {
        (int Key, float Beats)[] melody =
        [
            (76, 2), (72, 1), (71, 2), (69, 1), (68, 2), (71, 1), (64, 3),
            (69, 1), (72, 1), (76, 1), (77, 2), (76, 1), (74, 1), (72, 1), (71, 1), (69, 3),
        ];
        (int Bass, int Low, int High)[] chords =
        [
            (45, 60, 64), (45, 60, 64), (40, 56, 59), (40, 56, 59),
            (45, 60, 64), (50, 53, 57), (40, 56, 59), (45, 60, 64),
        ];
        var notes = new List<Note>();
        var beat = 0f;
        foreach (var (key, beats) in melody)
        {
            notes.Add(new Note(beat, key, 0.9f));
            beat += beats;
        }
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var (bass, low, high) = chords[bar];
            notes.Add(new Note(bar * 3, bass, 0.7f));
            foreach (var second in new[] { 1, 2 })
            {
                notes.Add(new Note(bar * 3 + second, low, 0.3f));
                notes.Add(new Note(bar * 3 + second, high, 0.3f));
            }
        }
        return notes;
    }

    /// <summary>A reedy note for the radio's band: a square wave softened, with a quick swell.</summary>
    private static Synth Reed(int key, float seconds, int seed)
    {
        var hz = 440f * MathF.Pow(2f, (key - 69) / 12f);
        return Synth.Create(seconds, Rate, seed)
            .Tone(Waveform.Square, hz, 0.4f)
            .Tone(Waveform.Triangle, hz * 2f, 0.2f)
            .LowPass(2000f)
            .Envelope(0.02f, 0.1f, 0.7f, 0.08f);
    }

    /// <summary>What a small speaker leaves of a sound: no bass and no treble.</summary>
    private static Synth Speaker(Synth sound) => sound.HighPass(350f).HighPass(350f).LowPass(3200f).LowPass(3200f);
}
