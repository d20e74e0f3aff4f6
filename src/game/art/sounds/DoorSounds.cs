using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Old wooden doors and furniture: hinges that creak, latches that click, heavy leaves that land
/// in their frames, a locked handle rattling, drawers sliding on wooden runners.
/// </summary>
public static class DoorSounds
{
    private const int Rate = SoundRates.Effect;

    /// <summary>The latch lets go, then the hinges creak as the door swings.</summary>
    public static AudioClip Open(string name, int seed) =>
        Synth.Create(1.3f, Rate, seed)
            .Layer(_ => SoundParts.Click(Rate, seed, 0.8f), 0.8f)
            .Layer(_ => SoundParts.Creak(Rate, seed, 1.05f, 55f, 140f, 480f), 0.7f, at: 0.12f)
            .Reverb(0.6f, 0.12f)
            .Normalize(Loudness.Effect * 0.8f)
            .ToClip(name);

    /// <summary>A short creak, the leaf landing in its frame and the latch catching.</summary>
    public static AudioClip Close(string name, int seed) =>
        Synth.Create(1.1f, Rate, seed)
            .Layer(_ => SoundParts.Creak(Rate, seed, 0.45f, 80f, 120f, 520f), 0.45f)
            .Layer(_ => SoundParts.Knock(Rate, seed, 95f, 0.6f, 0.22f), 1f, at: 0.42f)
            .Layer(_ => SoundParts.Thump(Rate, seed, 60f, 0.5f, 0.2f), 0.6f, at: 0.42f)
            .Layer(_ => SoundParts.Click(Rate, seed + 1, 0.9f), 0.6f, at: 0.47f)
            .Reverb(0.7f, 0.15f)
            .Normalize(Loudness.Effect * 0.85f)
            .ToClip(name);

    /// <summary>Someone tries a locked door: the handle and the leaf rattle against the bolt, three times.</summary>
    public static AudioClip LockedRattle(string name, int seed)
    {
        var synth = Synth.Create(0.9f, Rate, seed);
        float[] times = [0f, 0.11f, 0.3f, 0.41f, 0.6f];
        for (var i = 0; i < times.Length; i++)
        {
            var hit = seed + i;
            synth.Layer(_ => SoundParts.Click(Rate, hit, 0.7f + 0.1f * (i % 2), 0.1f), 0.7f, at: times[i])
                .Layer(_ => SoundParts.Knock(Rate, hit, 130f + 20f * (i % 3), 0.2f, 0.06f), 0.8f, at: times[i] + 0.01f);
        }
        return synth.Reverb(0.5f, 0.12f).Normalize(Loudness.Effect * 0.8f).ToClip(name);
    }

    /// <summary>A key or a bolt turning: a stiff scrape and two clicks.</summary>
    public static AudioClip Unlock(string name, int seed) =>
        Synth.Create(0.6f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 600f, 0.6f, 0.002f)).BandPass(3500f, 1.5f)
                .Envelope(t => t < 0.2f ? 0.5f : 0f))
            .Layer(_ => SoundParts.Click(Rate, seed, 0.8f), 0.9f, at: 0.2f)
            .Layer(_ => SoundParts.Click(Rate, seed + 1, 1.1f), 0.7f, at: 0.32f)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);

    /// <summary>A drawer pulled out: wood sliding on its runners, stopping with a knock.</summary>
    public static AudioClip DrawerOut(string name, int seed) => Drawer(name, seed, 0.45f, 700f);

    /// <summary>A drawer pushed in: the same slide, a little higher, and a firmer knock.</summary>
    public static AudioClip DrawerIn(string name, int seed) => Drawer(name, seed, 0.35f, 850f);

    /// <summary>A small cupboard or hatch: a short squeak of a hinge and a light tap.</summary>
    public static AudioClip SmallDoor(string name, int seed, bool opening) =>
        Synth.Create(0.7f, Rate, seed)
            .Layer(_ => SoundParts.Creak(Rate, seed, 0.35f, 140f, 260f, 900f), 0.6f, at: opening ? 0.02f : 0f)
            .Layer(_ => SoundParts.Knock(Rate, seed, 260f, 0.3f, 0.07f), 0.7f, at: opening ? 0.0f : 0.33f)
            .Layer(_ => SoundParts.Click(Rate, seed, 1.2f), 0.3f, at: opening ? 0f : 0.34f)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);

    /// <summary>A heavy iron door or grille: a long grinding creak and a deep clang at the end.</summary>
    public static AudioClip HeavyIron(string name, int seed) =>
        Synth.Create(2.4f, Rate, seed)
            .Layer(_ => SoundParts.Creak(Rate, seed, 1.6f, 30f, 75f, 330f), 0.8f)
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.8f, 180f, 0.7f, 1f, 2.76f, 5.4f, 8.9f), 0.8f, at: 1.5f)
            .Layer(_ => SoundParts.Thump(Rate, seed, 55f, 0.8f, 0.3f), 0.6f, at: 1.5f)
            .Reverb(1.2f, 0.2f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>A floorboard giving under a foot: a short, dry creak.</summary>
    public static AudioClip FloorCreak(string name, int seed) =>
        Synth.Create(0.8f, Rate, seed)
            .Layer(_ => SoundParts.Creak(Rate, seed, 0.55f + 0.2f * SoundNoise.Hash(seed, 3), 35f, 85f, 360f + 120f * SoundNoise.Hash(seed, 4)))
            .Reverb(0.5f, 0.1f)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);

    /// <summary>Something heavy dragged on wooden boards: a bookcase swinging aside on its hidden track.</summary>
    public static AudioClip HeavySlide(string name, int seed) => Drawer(name, seed, 1.8f, 380f);

    /// <summary>Climbing a wooden ladder: a rung creaks and knocks under each step, two steps a loop.</summary>
    public static AudioClip LadderClimb(string name, int seed)
    {
        const float period = 1.2f;
        var sheet = new SoundSheet(period, Rate, loops: true);
        for (var i = 0; i < 2; i++)
        {
            sheet.Place(SoundParts.Knock(Rate, seed + i, 210f + 30f * i, 0.3f, 0.06f), i * period / 2f)
                .Place(SoundParts.Creak(Rate, seed + i, 0.3f, 50f, 90f, 700f), i * period / 2f + 0.05f, 0.4f);
        }
        return sheet.ToClip(name, Loudness.Footstep);
    }

    private static AudioClip Drawer(string name, int seed, float slide, float hz) =>
        Synth.Create(slide + 0.3f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.Pink).Envelope(SoundParts.Grains(seed, 300f, 0.8f, 0.006f)).BandPass(hz, 1.2f)
                .Envelope(t => t < slide ? MathF.Sin(MathF.PI * t / slide) : 0f))
            .Layer(_ => SoundParts.Knock(Rate, seed, 210f, 0.3f, 0.08f), 0.9f, at: slide)
            .Normalize(Loudness.Effect * 0.7f)
            .ToClip(name);
}
