using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Wordless voices: the sting and scream of a capture, a grunt, the old woman's cackle and
/// mutter, the old man's laugh and snore, the apparition's pain and death, a baby crying and
/// eating, heavy breathing, the water creature's roar.
/// </summary>
public static class VoiceSounds
{
    private const int Rate = SoundRates.Effect;

    /// <summary>Caught: a deep hit, a scrape of dissonance and a woman's scream over it.</summary>
    public static AudioClip CaughtScream(string name, int seed)
    {
        var vibrato = SoundNoise.Wobble(seed, 6f);
        return Synth.Create(2.2f, Rate, seed)
            .Layer(_ => SoundParts.Thump(Rate, seed, 40f, 2f, 1.2f), 1f)
            .Layer(s => s.Tone(Waveform.Saw, 233f, 0.3f).Tone(Waveform.Saw, 247f, 0.3f).LowPass(1500f).Envelope(0.01f, 0.4f, 0.5f, 1f), 0.4f)
            .Layer(_ => SoundParts.Voice(Rate, seed, 1.8f, t => 820f + 260f * MathF.Min(1f, t * 4f) - 120f * t + 25f * vibrato(t), Vowel.A, 0.3f, 0.03f)
                .Envelope(0.06f, 0.3f, 0.8f, 0.6f), 0.9f, at: 0.08f)
            .Reverb(1.4f, 0.25f)
            .Normalize(Loudness.Effect)
            .ToClip(name);
    }

    /// <summary>The nightmare's sting: a slow, low roar that bends downward under the scream.</summary>
    public static AudioClip NightmareRoar(string name, int seed) =>
        Synth.Create(2.5f, Rate, seed)
            .Layer(_ => SoundParts.Voice(Rate, seed, 2.4f, t => 95f - 25f * t, Vowel.O, 0.5f, 0.08f).Envelope(0.2f, 0.5f, 0.7f, 0.9f))
            .Layer(s => s.Noise(NoiseColor.Brown).LowPass(180f).Envelope(0.4f, 0.5f, 0.8f, 1f), 0.7f)
            .Reverb(2f, 0.35f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>The player struck: a short grunt of a man and the blow itself.</summary>
    public static AudioClip Grunt(string name, int seed) =>
        Synth.Create(0.6f, Rate, seed)
            .Layer(_ => SoundParts.Thump(Rate, seed, 70f, 0.4f, 0.12f), 0.8f)
            .Layer(_ => SoundParts.Voice(Rate, seed, 0.35f, t => 150f - 60f * t, Vowel.U, 0.35f, 0.04f).Envelope(0.01f, 0.1f, 0.6f, 0.15f), 1f, at: 0.03f)
            .Normalize(Loudness.Voice)
            .ToClip(name);

    /// <summary>A cackle: "ha" after "ha", each a little lower, the last one drawn out.</summary>
    public static AudioClip Laugh(string name, int seed, float pitch, int syllables = 6)
    {
        var sheet = new SoundSheet(0.2f * syllables + 1.2f, Rate);
        for (var i = 0; i < syllables; i++)
        {
            var last = i == syllables - 1;
            var length = last ? 0.55f : 0.14f;
            var start = pitch * (1.15f - 0.05f * i);
            var syllable = SoundParts.Voice(Rate, seed + i, length, t => start * (1f - 0.25f * t / length), Vowel.A, 0.6f, 0.05f)
                .Envelope(0.008f, 0.05f, 0.6f, length * 0.5f);
            var breath = Synth.Create(0.05f, Rate, seed + 50 + i).Noise(NoiseColor.White).BandPass(1800f, 1f).Envelope(0.01f, 0.02f, 0.5f, 0.02f);
            sheet.Place(breath, 0.2f * i, 0.5f).Place(syllable, 0.2f * i + 0.03f);
        }
        return sheet.ToClip(name, Loudness.Voice);
    }

    /// <summary>Muttering to herself: vowels wandering under a shaky old voice, words that never form.</summary>
    public static AudioClip Murmur(string name, int seed, float pitch)
    {
        Vowel[] vowels = [Vowel.A, Vowel.O, Vowel.E, Vowel.U, Vowel.M, Vowel.I];
        var sheet = new SoundSheet(2.6f, Rate);
        var at = 0.05f;
        for (var i = 0; at < 2.2f; i++)
        {
            var length = 0.12f + 0.2f * SoundNoise.Hash(i, seed);
            var vowel = vowels[(int)(SoundNoise.Hash(i, seed + 1) * vowels.Length)];
            var lilt = pitch * (1f + 0.15f * SoundNoise.Signed(i, seed + 2));
            var syllable = SoundParts.Voice(Rate, seed + i, length, t => lilt * (1f - 0.1f * t / length), vowel, 0.25f, 0.04f)
                .Envelope(0.02f, 0.04f, 0.7f, length * 0.4f);
            sheet.Place(syllable, at, 0.6f + 0.4f * SoundNoise.Hash(i, seed + 3));
            at += length + (SoundNoise.Hash(i, seed + 4) < 0.2f ? 0.25f : 0.03f);
        }
        return sheet.ToClip(name, Loudness.Voice * 0.8f);
    }

    /// <summary>A pained cry, short and high.</summary>
    public static AudioClip Pain(string name, int seed, float pitch) =>
        Synth.Create(0.8f, Rate, seed)
            .Layer(_ => SoundParts.Voice(Rate, seed, 0.7f, t => pitch * (1f + 0.3f * MathF.Sin(MathF.PI * t / 0.7f)), Vowel.E, 0.3f, 0.05f)
                .Envelope(0.02f, 0.15f, 0.7f, 0.3f))
            .Reverb(0.8f, 0.2f)
            .Normalize(Loudness.Voice)
            .ToClip(name);

    /// <summary>A dying moan that sinks and breaks into breath.</summary>
    public static AudioClip Death(string name, int seed, float pitch) =>
        Synth.Create(2.2f, Rate, seed)
            .Layer(_ => SoundParts.Voice(Rate, seed, 2f, t => pitch * (1.1f - 0.45f * t / 2f), Vowel.O, 0.4f, 0.07f)
                .Envelope(t => MathF.Min(1f, t / 0.05f) * MathF.Max(0f, 1f - t / 2f)))
            .Reverb(1.2f, 0.25f)
            .Normalize(Loudness.Voice)
            .ToClip(name);

    /// <summary>
    /// Snoring, one breath to a loop: a rattling inhale through the soft palate, a pause, a
    /// soft whistle of an exhale. Meant to loop on the sleeping old man.
    /// </summary>
    public static AudioClip Snore(string name, int seed)
    {
        const float period = 3.6f;
        var sheet = new SoundSheet(period, SoundRates.Loop, loops: true);
        var inhale = Synth.Create(1.3f, SoundRates.Loop, seed)
            .Tone(Waveform.Saw, t => 28f + 10f * MathF.Sin(MathF.PI * t / 1.3f))
            .Noise(NoiseColor.Pink, 0.6f)
            .Resonances((180f, 4f, 1f), (420f, 5f, 0.6f), (900f, 4f, 0.25f))
            .Envelope(t => MathF.Pow(MathF.Sin(MathF.PI * t / 1.3f), 1.5f));
        var exhale = Synth.Create(1.4f, SoundRates.Loop, seed + 1)
            .Noise(NoiseColor.Pink)
            .BandPass(700f, 1.2f)
            .Envelope(t => MathF.Pow(MathF.Sin(MathF.PI * t / 1.4f), 2f));
        return sheet.Place(inhale, 0f).Place(exhale, 1.7f, 0.35f).ToClip(name, Loudness.Voice * 0.6f);
    }

    /// <summary>Heavy, frightened breathing, in and out, meant to loop.</summary>
    public static AudioClip Breathing(string name, int seed)
    {
        const float period = 2.4f;
        var sheet = new SoundSheet(period, SoundRates.Loop, loops: true);
        var inhale = Synth.Create(0.8f, SoundRates.Loop, seed).Noise(NoiseColor.Pink).BandPass(1500f, 1f)
            .Envelope(t => MathF.Pow(MathF.Sin(MathF.PI * t / 0.8f), 2f));
        var exhale = Synth.Create(1f, SoundRates.Loop, seed + 1).Noise(NoiseColor.Pink).BandPass(900f, 1f)
            .Envelope(t => MathF.Pow(MathF.Sin(MathF.PI * t / 1f), 1.5f));
        return sheet.Place(inhale, 0f, 0.7f).Place(exhale, 1f).ToClip(name, Loudness.Voice * 0.5f);
    }

    /// <summary>A baby crying "wah": the mouth opening on each cry, the pitch breaking upward.</summary>
    public static AudioClip BabyCry(string name, int seed, int cries)
    {
        var sheet = new SoundSheet(0.9f * cries + 0.5f, Rate);
        var childA = Vowel.A.Scaled(1.3f);
        for (var i = 0; i < cries; i++)
        {
            var length = 0.7f + 0.1f * SoundNoise.Hash(i, seed);
            var pitch = 430f + 60f * SoundNoise.Hash(i, seed + 1);
            var cry = SoundParts.Swept(Synth.Create(length, Rate, seed + i),
                    s => SoundParts.Voice(Rate, seed + i, length, t => pitch * (1f + 0.25f * MathF.Sin(MathF.PI * t / length)), Vowel.U.Scaled(1.3f), 0.2f, 0.04f),
                    t => childA.F1 * (0.55f + 0.45f * MathF.Sin(MathF.PI * MathF.Min(1f, t / (length * 0.4f)) * 0.5f)),
                    childA.F1 * 0.5f, childA.F1 * 1.1f, 3f, 4)
                .Envelope(0.03f, 0.1f, 0.8f, 0.25f);
            sheet.Place(cry, 0.9f * i);
        }
        return sheet.ToClip(name, Loudness.Voice);
    }

    /// <summary>A baby biting: a small throat snarling, rough and high, over the wet snaps of its jaws.</summary>
    public static AudioClip BabySnarl(string name, int seed)
    {
        const float seconds = 1.4f;
        var snarl = Synth.Create(seconds, Rate, seed)
            .Layer(_ => SoundParts.Voice(Rate, seed, seconds, t => 300f + 120f * MathF.Sin(9f * t), Vowel.A.Scaled(1.3f), 0.5f, 0.12f)
                .Envelope(0.02f, 0.1f, 0.8f, 0.3f))
            .Layer(s => s.Noise(NoiseColor.Pink).Envelope(SoundParts.Grains(seed, 90f, 0.8f, 0.01f)).BandPass(900f, 1.5f), 0.5f);
        var sheet = new SoundSheet(seconds, Rate).Place(snarl, 0f);
        for (var i = 0; i < 3; i++) sheet.Place(SoundParts.Click(Rate, seed + i, 0.6f, 0.05f), 0.15f + 0.4f * i, 0.6f);
        return sheet.ToClip(name, Loudness.Voice);
    }

    /// <summary>Wet chewing and smacking: soft squelches and clicks of a small mouth.</summary>
    public static AudioClip Chewing(string name, int seed)
    {
        var sheet = new SoundSheet(2f, Rate);
        for (var i = 0; i < 6; i++)
        {
            var chew = Synth.Create(0.2f, Rate, seed + i).Noise(NoiseColor.Pink)
                .Envelope(SoundParts.Grains(seed + i, 200f, 0.7f, 0.008f)).BandPass(600f + 300f * SoundNoise.Hash(i, seed), 1.5f)
                .Envelope(t => MathF.Sin(MathF.PI * t / 0.2f));
            sheet.Place(chew, 0.3f * i + 0.05f * SoundNoise.Hash(i, seed + 2))
                .Place(SoundParts.Click(Rate, seed + i, 0.4f, 0.04f), 0.3f * i + 0.15f, 0.3f);
        }
        return sheet.ToClip(name, Loudness.Voice * 0.7f);
    }

    /// <summary>The water creature: a long wet growl, very low, rising into a roar.</summary>
    public static AudioClip Roar(string name, int seed, float seconds) =>
        Synth.Create(seconds, Rate, seed)
            .Layer(_ => SoundParts.Voice(Rate, seed, seconds, t => 70f + 50f * MathF.Sin(MathF.PI * t / seconds), Vowel.O.Scaled(0.7f), 0.8f, 0.12f)
                .Envelope(0.15f, 0.3f, 0.8f, seconds * 0.3f))
            .Layer(s => s.Noise(NoiseColor.Brown).LowPass(250f).Envelope(0.2f, 0.3f, 0.7f, seconds * 0.3f), 0.5f)
            .Reverb(1.5f, 0.3f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>A spider's hiss: a dry, high rasp.</summary>
    public static AudioClip Hiss(string name, int seed, float seconds) =>
        Synth.Create(seconds, Rate, seed)
            .Noise(NoiseColor.White)
            .Envelope(SoundParts.Grains(seed, 1500f, 0.7f, 0.002f))
            .HighPass(3000f)
            .Envelope(0.05f, 0.1f, 0.7f, seconds * 0.4f)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);

    /// <summary>A spider lunging: a chitter of clicks and a shrill screech.</summary>
    public static AudioClip Screech(string name, int seed) =>
        Synth.Create(1f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 60f, 0.8f, 0.006f)).BandPass(2500f, 2f), 0.7f)
            .Layer(_ => SoundParts.Voice(Rate, seed, 0.7f, t => 1300f + 500f * t, Vowel.I, 0.6f, 0.1f).Envelope(0.02f, 0.1f, 0.7f, 0.3f), 0.8f, at: 0.1f)
            .Normalize(Loudness.Effect * 0.85f)
            .ToClip(name);

    /// <summary>A spider dying: a squeal that drops away and a wet crunch.</summary>
    public static AudioClip Squeal(string name, int seed) =>
        Synth.Create(1.2f, Rate, seed)
            .Layer(_ => SoundParts.Voice(Rate, seed, 0.9f, t => 1500f - 1200f * t, Vowel.I, 0.5f, 0.1f).Envelope(0.01f, 0.2f, 0.6f, 0.4f), 0.8f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 500f, 0.5f, 0.003f)).BandPass(1200f, 1f).Decay(0.3f), 0.7f)
            .Normalize(Loudness.Effect * 0.85f)
            .ToClip(name);
}
