using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the house's noise makers in: the falling furniture at its markers (and its templates on the
/// day's reset), the vases that call Vekka when they land on a hard floor but not on a rug, the
/// clock in the hall that rings as the player passes, and the clang the torture lever leaves for
/// both enemies. Call it after the furniture rig.
/// </summary>
public static class NoiseRig
{
    public const string VaseName = "Vas";
    public const string LeverNoiseName = "LeverNoise";
    public const string ClockName = "klockaTrigger";
    public const string ChimeName = "klockaRinger";

    public static void Build(World world, Finishes f, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        world.Build(() => Wire(new SceneObjects(world), f, sounds));
    }

    private static void Wire(SceneObjects s, Finishes f, GameSounds sounds)
    {
        var vekkaMark = NoiseMarkerTemplate.Create();
        var granpaMark = GranpaMark();
        Furniture(s, f, sounds, vekkaMark);
        foreach (var vase in s.World.Objects.Where(o => o.Name == VaseName).ToList()) Vase(s, vase, sounds, vekkaMark);
        Clock(s, sounds, vekkaMark);
        LooseThings.Build(s, f, sounds, vekkaMark, granpaMark);
        foreach (var arrow in s.World.Objects.Where(o => o.Tag == ItemTags.TaserArrow).ToList()) Arrow(s, arrow, sounds, vekkaMark);
        if (s.Component<openDoors>(HouseNames.MainCamera) is { } ray) ray.vekkaHearSound = BothHear(LeverNoiseName, vekkaMark, granpaMark);
    }

    /// <summary>A thing dropped at a noise spot that both enemies hear as it lands on the floor (a shot is one).</summary>
    public static Template HeardByBoth(string name) => BothHear(name, NoiseMarkerTemplate.Create(), GranpaMark());

    private static Template GranpaMark() => new(NoiseMarker.Granpa.TemplateName, root => root.Tag = NoiseMarker.Granpa.Tag);

    private static void Furniture(SceneObjects s, Finishes f, GameSounds sounds, Template marker)
    {
        var reset = s.Component<furnitureControlls>(HouseNames.GameController);
        foreach (var name in furnitureControlls.Names)
        {
            if (s.Point(name + "Pos") is not { } at) continue;
            var template = FallingFurniture.Create(name, f, sounds, marker);
            s.World.Instantiate(template, at.Position, at.Rotation).Name = name;
            if (reset is null) continue;
            var field = typeof(furnitureControlls).GetField(name)!;
            field.SetValue(reset, template);
            typeof(furnitureControlls).GetField(name + "Pos")!.SetValue(reset, at);
        }
    }

    // Its volume reaches a little below its foot: standing, it rests on what it stands on, and
    // landing, it meets that surface first, a rug before the floor under it.
    private static void Vase(SceneObjects s, GameObject vase, GameSounds sounds, Template marker)
    {
        vase.AddComponent<Rigidbody>().Mass = 1.5f;
        var sensor = s.World.CreateObject("FallSensor", vase);
        sensor.Layer = LayerMask.IgnoreCastsLayer;
        var volume = sensor.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, -0.024f, 0f);
        volume.Size = new Vector3(1.2f, 2.048f, 1.2f);
        SoundSources.Placed(sensor, null, loop: false);
        var noise = sensor.AddComponent<HandObjectFalls>();
        noise.ParentObject = vase;
        noise.spawnObject = marker;
        noise.ObjectLjud = sounds.Get("vaseSmash");
        noise.objectResetPos = s.Point(teddyFalls.ResetPointName) ?? vase.Transform;
        noise.objectResetPosMonster = s.Point(teddyFalls.ResetPointName) ?? vase.Transform;
    }

    // A spare taser arrow Vekka hears when it drops to the floor; one lost out of the house comes back.
    private static void Arrow(SceneObjects s, GameObject arrow, GameSounds sounds, Template marker)
    {
        SceneObjects.Ensure<Rigidbody>(arrow);
        var sensor = s.World.CreateObject("FallSensor", arrow);
        sensor.Layer = LayerMask.IgnoreCastsLayer;
        var volume = sensor.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(0.7f, 0.12f, 0.12f);
        SoundSources.Placed(sensor, null, loop: false);
        var noise = sensor.AddComponent<arrowFalls>();
        noise.ParentObject = arrow;
        noise.spawnObject = marker;
        noise.objectResetPos = s.Point(teddyFalls.ResetPointName) ?? arrow.Transform;
        noise.ObjectLjud = sounds.Get("objectLand");
    }

    private static void Clock(SceneObjects s, GameSounds sounds, Template marker)
    {
        if (s.Named(ClockName) is not { } clock) return;
        var chime = s.Named(ChimeName);
        if (chime is not null)
        {
            SoundSources.Placed(chime, null, loop: false);
            var ringer = chime.AddComponent<klockaRinger>();
            ringer.klockljud = sounds.Get("alarmBell");
            chime.AddComponent<Animation>().AddClip(new AnimationClip(klockaRinger.Clip, 1f)
                .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, 10f)), (1f, Vector3.Zero)));
            chime.SetActive(true);
        }
        var trigger = clock.AddComponent<klockaTrigger>();
        trigger.Vekka = s.Named(HouseNames.Vekka);
        trigger.spawnObject = marker;
        trigger.ljudHolder = chime;
    }

    // The lever's clang, a shot: a thing dropped at the noise's spot that both enemies hear on the floor.
    private static Template BothHear(string name, Template vekkaMark, Template granpaMark) => new(name, root =>
    {
        root.Layer = LayerMask.IgnoreCastsLayer;
        var volume = root.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(0.3f, 0.3f, 0.3f);
        root.AddComponent<Rigidbody>().UseGravity = true;
        var noise = root.AddComponent<noiceObjectVekkaGranpa>();
        noise.spawnObject = vekkaMark;
        noise.spawnObjectGranpa = granpaMark;
        noise.VekkaSP = root.Transform;
        noise.GranpaSP = root.Transform;
    });
}
