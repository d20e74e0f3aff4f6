using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The player's body and the things that fall around him: landings, crouching and standing,
/// bedding and bed springs, coffin lids, falling furniture, boards breaking, a vase smashing.
/// </summary>
public static class BodySounds
{
    private const int Rate = SoundRates.Effect;

    /// <summary>A body landing hard on boards: a heavy thump, the floor knocking, clothes settling.</summary>
    public static AudioClip Land(string name, int seed) =>
        Synth.Create(0.9f, Rate, seed)
            .Layer(_ => SoundParts.Thump(Rate, seed, 55f, 0.8f, 0.35f), 1f)
            .Layer(_ => SoundParts.Knock(Rate, seed, 120f, 0.5f, 0.15f), 0.6f)
            .Layer(_ => SoundParts.Rustle(Rate, seed, 0.35f, 1500f), 0.3f, at: 0.05f)
            .Reverb(0.6f, 0.12f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>Landing on the balcony's outdoor boards: a hollow thump and the planks rattling.</summary>
    public static AudioClip BalconyLand(string name, int seed) =>
        Synth.Create(1f, Rate, seed)
            .Layer(_ => SoundParts.Thump(Rate, seed, 65f, 0.8f, 0.3f), 1f)
            .Layer(_ => SoundParts.Knock(Rate, seed, 170f, 0.6f, 0.2f), 0.8f)
            .Layer(_ => SoundParts.Knock(Rate, seed + 1, 230f, 0.4f, 0.08f), 0.4f, at: 0.09f)
            .Layer(_ => SoundParts.Knock(Rate, seed + 2, 210f, 0.4f, 0.06f), 0.25f, at: 0.17f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>The floor gives way: boards crack, splinter and crash down with the player.</summary>
    public static AudioClip FloorBreak(string name, int seed) =>
        Synth.Create(2f, Rate, seed)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 180f, 0.5f, 0.01f)).BandPass(1600f, 0.9f)
                .Envelope(t => t < 0.5f ? 1f : MathF.Exp(-(t - 0.5f) / 0.15f)), 0.9f)
            .Layer(_ => SoundParts.Creak(Rate, seed, 0.4f, 25f, 60f, 300f), 0.8f)
            .Layer(_ => SoundParts.Thump(Rate, seed, 45f, 1.4f, 0.6f), 1f, at: 0.45f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed + 1, 90f, 0.4f, 0.02f)).BandPass(700f, 1f).Decay(1f), 0.6f, at: 0.5f)
            .Reverb(1f, 0.2f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>Crouching down: clothes rustle and a knee pops.</summary>
    public static AudioClip Crouch(string name, int seed) =>
        Synth.Create(0.5f, Rate, seed)
            .Layer(_ => SoundParts.Rustle(Rate, seed, 0.45f, 1400f))
            .Layer(_ => SoundParts.Knock(Rate, seed, 320f, 0.15f, 0.03f), 0.3f, at: 0.22f)
            .Normalize(Loudness.Effect * 0.45f)
            .ToClip(name);

    /// <summary>Standing up: a longer rustle that rises.</summary>
    public static AudioClip Stand(string name, int seed) =>
        Synth.Create(0.6f, Rate, seed)
            .Layer(_ => SoundParts.Rustle(Rate, seed, 0.55f, 2000f))
            .Normalize(Loudness.Effect * 0.45f)
            .ToClip(name);

    /// <summary>Sliding under or out from a bed: bedding scraping on the floor and the springs twanging above.</summary>
    public static AudioClip Bed(string name, int seed) =>
        Synth.Create(1f, Rate, seed)
            .Layer(_ => SoundParts.Rustle(Rate, seed, 0.8f, 1200f), 0.8f)
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.6f, 520f, 0.35f, 1f, 2.3f, 3.9f), 0.25f, at: 0.15f)
            .Layer(_ => SoundParts.Ring(Rate, seed + 1, 0.5f, 610f, 0.3f, 1f, 2.4f), 0.2f, at: 0.5f)
            .Layer(_ => SoundParts.Knock(Rate, seed, 140f, 0.3f, 0.07f), 0.4f, at: 0.7f)
            .Normalize(Loudness.Effect * 0.6f)
            .ToClip(name);

    /// <summary>A coffin lid swung: a dry hinge and a hollow wooden boom as it shuts.</summary>
    public static AudioClip CoffinLid(string name, int seed) =>
        Synth.Create(1.4f, Rate, seed)
            .Layer(_ => SoundParts.Creak(Rate, seed, 0.7f, 45f, 90f, 400f), 0.6f)
            .Layer(_ => SoundParts.Knock(Rate, seed, 85f, 0.7f, 0.35f), 1f, at: 0.65f)
            .Layer(_ => SoundParts.Thump(Rate, seed, 50f, 0.7f, 0.3f), 0.6f, at: 0.65f)
            .Reverb(0.8f, 0.2f)
            .Normalize(Loudness.Effect * 0.85f)
            .ToClip(name);

    /// <summary>Something solid and wooden dropping on the floor and bouncing once.</summary>
    public static AudioClip ObjectLand(string name, int seed) =>
        Synth.Create(0.7f, Rate, seed)
            .Layer(_ => SoundParts.Knock(Rate, seed, 200f, 0.5f, 0.12f), 1f)
            .Layer(_ => SoundParts.Knock(Rate, seed + 1, 230f, 0.3f, 0.06f), 0.35f, at: 0.16f)
            .Layer(_ => SoundParts.Thump(Rate, seed, 90f, 0.4f, 0.1f), 0.4f)
            .Normalize(Loudness.Effect * 0.85f)
            .ToClip(name);

    /// <summary>A picture, a lamp or a chair toppling: a heavier crash with a rattle after it.</summary>
    public static AudioClip FurnitureFall(string name, int seed) =>
        Synth.Create(1.1f, Rate, seed)
            .Layer(_ => SoundParts.Knock(Rate, seed, 150f, 0.8f, 0.25f), 1f)
            .Layer(_ => SoundParts.Thump(Rate, seed, 60f, 0.6f, 0.25f), 0.7f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 120f, 0.5f, 0.01f)).BandPass(1800f, 1f).Decay(0.5f), 0.4f, at: 0.05f)
            .Layer(_ => SoundParts.Knock(Rate, seed + 2, 190f, 0.3f, 0.06f), 0.4f, at: 0.28f)
            .Reverb(0.7f, 0.15f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>A vase or a plate smashing: a bright ring cut short and shards skittering.</summary>
    public static AudioClip Smash(string name, int seed) =>
        Synth.Create(1f, Rate, seed)
            .Layer(_ => SoundParts.Ring(Rate, seed, 0.4f, 1900f, 0.12f, 1f, 1.8f, 2.9f, 4.2f), 0.8f)
            .Layer(s => s.Noise(NoiseColor.White).Envelope(SoundParts.Grains(seed, 400f, 0.35f, 0.004f)).HighPass(2500f).Decay(0.6f), 1f)
            .Layer(_ => SoundParts.Knock(Rate, seed, 300f, 0.3f, 0.05f), 0.5f)
            .Normalize(Loudness.Effect)
            .ToClip(name);

    /// <summary>A nailed plank wrenched off: nails shrieking out of wood, then the board clattering down.</summary>
    public static AudioClip PlankPull(string name, int seed) =>
        Synth.Create(1.4f, Rate, seed)
            .Layer(_ => SoundParts.Creak(Rate, seed, 0.6f, 160f, 420f, 1200f), 0.8f)
            .Layer(_ => SoundParts.Knock(Rate, seed, 170f, 0.6f, 0.15f), 1f, at: 0.75f)
            .Layer(_ => SoundParts.Knock(Rate, seed + 1, 200f, 0.4f, 0.08f), 0.5f, at: 0.92f)
            .Normalize(Loudness.Effect)
            .ToClip(name);
}
